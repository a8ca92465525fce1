namespace Larkspur.Engine.Drawing;

/// <summary>A picture from the art folder, or one part of a rig. Measures are SVG units with y up.</summary>
[ProcessWide]
public sealed class Sprite
{
    /// <summary>One board cell is 128 SVG units and 3 world units.</summary>
    public const float WorldUnitsPerUnit = 3f / 128f;

    internal Sprite(string id, SpriteSource source, int partIndex, Vector2 pivot)
    {
        Id = id;
        Source = source;
        PartIndex = partIndex;
        Pivot = pivot;
    }

    /// <summary>"units/warrior" for a whole file, "units/warrior#body" for a part.</summary>
    public string Id { get; }

    /// <summary>The file's name, or the part's.</summary>
    public string Name => Id[(Id.LastIndexOfAny(['/', '#']) + 1)..];

    /// <summary>The size of the view box. A part has the size of its whole figure.</summary>
    public Vector2 Size => Source.Size;

    public Vector2 WorldSize => Size * WorldUnitsPerUnit;

    /// <summary>The point that sits on the object's position, measured from the bottom-left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Where a part's pivot lies in the figure, measured from the figure's pivot. Zero for a whole file.</summary>
    public Vector2 Joint => Pivot - Source.Whole.Pivot;

    /// <summary>The parts of a rig, back to front.</summary>
    public IReadOnlyList<Sprite> Parts => PartIndex < 0 ? Source.Parts : [];

    /// <summary>The view box when the pivot is at the origin.</summary>
    public Box Bounds => new(-Pivot.X, -Pivot.Y, Size.X, Size.Y);

    internal SpriteSource Source { get; }

    /// <summary>The place among the rig's parts, or -1 for a whole file.</summary>
    internal int PartIndex { get; }

    /// <summary>The vector picture, y down, read when it is first wanted. Two threads may both read it; one result is kept.</summary>
    internal SkiaSharp.SKPicture Ink => field ??= Source.Record(this);

    public Sprite Part(string name) => Sprites.Get($"{Id}#{name}");

    /// <summary>The largest box of this sprite's shape that is centred in <paramref name="room"/>.</summary>
    public Box FitInto(Box room)
    {
        var size = Size * MathF.Min(room.Width / Size.X, room.Height / Size.Y);
        return new Box(room.X + ((room.Width - size.X) / 2), room.Y + ((room.Height - size.Y) / 2), size.X, size.Y);
    }

    public override string ToString() => Id;
}
