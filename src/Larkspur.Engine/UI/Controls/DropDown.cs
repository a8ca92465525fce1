namespace Larkspur.Engine.UI;

/// <summary>One choice among texts. The look of the open list is left to whoever handles <see cref="Opening"/>.</summary>
public sealed class DropDown : Control
{
    private readonly List<string> options = [];

    public event Action? Opening;

    public event Action<int>? ValueChanged;

    public Text Label { get; set; } = null!;

    public IReadOnlyList<string> Options => options;

    /// <summary>The index of the chosen option.</summary>
    public int Value { get; private set; }

    public void SetOptions(IEnumerable<string> texts)
    {
        options.Clear();
        options.AddRange(texts);
        Select(Value);
    }

    public void Select(int index)
    {
        var previous = Value;
        Value = Math.Clamp(index, 0, Math.Max(0, options.Count - 1));
        Label.Value = options.Count > 0 ? options[Value] : "";
        if (Value != previous)
        {
            ValueChanged?.Invoke(Value);
        }
    }

    protected internal override void OnClick(Vector2 position) => Opening?.Invoke();
}
