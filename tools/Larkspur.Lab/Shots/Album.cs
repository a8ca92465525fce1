namespace Larkspur.Lab;

/// <summary>Saves the pictures of one set, as "set-name.png".</summary>
public sealed class Album(string folder, string set, int width, int height)
{
    public int Count { get; private set; }

    /// <summary>Saves the screen as it is now, and names the texts on it that do not fit.</summary>
    public void Save(string name)
    {
        using var renderer = new FrameRenderer();
        renderer.SavePng(Add(name), width, height);
        foreach (var text in Stage.FindAll<Text>().Where(text => text.IsRunning && text.Overflows))
        {
            Console.WriteLine($"{"",-20} does not fit: \"{text.PlainText}\" in {text.Owner}");
        }
    }

    public void Save(string name, Picture picture) => picture.Save(Add(name));

    private string Add(string name)
    {
        var path = Path.Combine(folder, $"{set}-{name}.png");
        Console.WriteLine($"{set,-20} {path}");
        Count++;
        return path;
    }
}
