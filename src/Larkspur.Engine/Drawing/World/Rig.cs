namespace Larkspur.Engine.Drawing;

/// <summary>A figure made from the parts of one SVG file: a child object for each, named after it and placed at its joint.</summary>
public sealed class Rig : Component
{
    private readonly List<SpriteRenderer> parts = [];

    /// <summary>Back to front. A file without parts gives one, the whole picture.</summary>
    public IReadOnlyList<SpriteRenderer> Parts => parts;

    public SortingGroup Group => Owner.Require<SortingGroup>();

    /// <summary>Adds a child object that holds the figure, sorted as one.</summary>
    public static Rig Create(SceneObject? parent, string spriteId, int sortingOrder = 0)
    {
        var figure = Sprites.Get(spriteId);
        var owner = new SceneObject(figure.Name, parent);
        owner.Add(new SortingGroup { SortingOrder = sortingOrder });
        var rig = new Rig();
        foreach (var part in figure.Parts.Count > 0 ? figure.Parts : [figure])
        {
            rig.parts.Add(SpriteRenderer.Create(owner, part.Id, rig.parts.Count, RestPosition(part)));
        }

        return owner.Add(rig);
    }

    /// <summary>Where a part's object lies when the figure stands still.</summary>
    public static Vector3 RestPosition(Sprite part) => (part.Joint * Sprite.WorldUnitsPerUnit).OnGround();

    public SpriteRenderer? Find(string partName) => parts.Find(part => part.Owner.Name == partName);

    public void SetColor(Color color)
    {
        foreach (var part in parts)
        {
            part.Color = color;
        }
    }

    public void SetLook(SpriteLook look)
    {
        foreach (var part in parts)
        {
            part.Look = look;
        }
    }
}
