/*
 * Runs the command named by the first argument on the remaining words and returns its exit code; a
 * usage error prints every command's usage and returns 2.
 */
using Larkspur.Lab;

var commands = Discovery.All<ICommand>();
try
{
    var command = commands.Find(command => command.Name == args.FirstOrDefault()) ?? throw new UsageException("Name a command.");
    return command.Run(args[1..]);
}
catch (UsageException error)
{
    Console.Error.WriteLine(error.Message);
    commands.ForEach(command => Console.Error.WriteLine($"  {command.Name} {command.Usage}"));
    return 2;
}
