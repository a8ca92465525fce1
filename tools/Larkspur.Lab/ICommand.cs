namespace Larkspur.Lab;

/// <summary>Something the lab can be asked to do.</summary>
public interface ICommand
{
    string Name { get; }

    /// <summary>The options, as the help shows them.</summary>
    string Usage { get; }

    /// <summary>Returns the exit code.</summary>
    int Run(string[] words);
}
