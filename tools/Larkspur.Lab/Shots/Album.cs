namespace Larkspur.Lab;

/// <summary>Saves the pictures of one set, as "set-name.png".</summary>
public sealed class Album(string folder, string set, int width, int height)
{
    public int Count { get; private set; }

    /// <summary>Saves the screen as it is now, and names the texts on it that do not fit, are tiny or show a key.</summary>
    public void Save(string name)
    {
        using var renderer = new FrameRenderer();
        renderer.SavePng(Add(name), width, height);
        foreach (var text in Stage.FindAll<Text>().Where(text => text.IsRunning))
        {
            if (FaultOf(text) is { } fault)
            {
                Console.WriteLine($"{"",-20} {fault}: \"{text.PlainText.ReplaceLineEndings(" ")}\" in {text.Owner}");
            }
        }
    }

    public void Save(string name, Picture picture) => picture.Save(Add(name));

    private static string? FaultOf(Text text) => text switch
    {
        { Overflows: true } => "does not fit",
        _ when Driver.IsShrunkTooFar(text) => $"shrunk to {text.FontSize:0.#}",
        _ when LocalizationData.KeysIn(text.PlainText).Any() => "not translated",
        _ => null,
    };

    private string Add(string name)
    {
        var path = Path.Combine(folder, $"{set}-{name}.png");
        Console.WriteLine($"{set,-20} {path}");
        Count++;
        return path;
    }
}
