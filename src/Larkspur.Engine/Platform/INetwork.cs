namespace Larkspur.Engine.Platform;

public interface INetwork
{
    /// <summary>The text of a successful answer. The task fails for anything else, and may end on any thread.</summary>
    Task<string> Get(Uri address, IReadOnlyDictionary<string, string> headers);
}
