namespace Larkspur.Game.Framework;

/// <summary>A strip of buttons of which one is selected.</summary>
public sealed class Tabs : Widget
{
    private readonly List<KitButton> buttons = [];

    public event Action<int>? Selected;

    public IReadOnlyList<KitButton> Buttons => buttons;

    /// <summary>The selected tab. Setting it from code does not raise <see cref="Selected"/>.</summary>
    public int Index
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < buttons.Count; i++)
            {
                buttons[i].Face.Color = i == value ? Theme.Blue : Theme.Night;
                buttons[i].Label.Color = i == value ? Color.White : Theme.LightBlue;
            }
        }
    }

    public void Select(int index)
    {
        Index = index;
        Selected?.Invoke(index);
    }

    internal void AddTab(KitButton button)
    {
        var index = buttons.Count;
        buttons.Add(button);
        button.Clicked += () => Select(index);
        Index = 0;
    }
}
