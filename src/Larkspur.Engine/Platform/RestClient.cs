namespace Larkspur.Engine.Platform;

public static class RestClient
{
    /// <summary>
    /// Sends a GET and calls exactly one of the two actions on a later frame. An address that is not a whole http(s) address
    /// fails without traffic. The failure's text never holds the path or query, where keys travel.
    /// </summary>
    public static void Get(string address, Action<string> onAnswer, Action<string> onFailure, Dictionary<string, string>? headers = null)
    {
        // The address goes out exactly as given, because callers sign it.
        var verbatim = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        if (!Uri.TryCreate(address, verbatim, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            MainThread.After(Task.CompletedTask, () => onFailure("No web address is set."));
            return;
        }

        var request = Host.Services.Network.Get(uri.PathAndQuery.Length == 0 ? new Uri(address) : uri, headers ?? []);
        MainThread.After(request, () =>
        {
            if (request.IsCompletedSuccessfully)
            {
                onAnswer(request.Result);
            }
            else
            {
                onFailure(request.Exception?.InnerException?.Message ?? "The request timed out.");
            }
        });
    }
}
