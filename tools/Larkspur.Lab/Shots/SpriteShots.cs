/*
 * Groups the sprite ids by the text before their first slash and draws each group on sheets of
 * captioned cells. Take works out the sheet's size and PaintSheet fills it, so both must use the
 * same cell and caption constants. The sprites are drawn straight from Sprites, which is why a
 * bare driver is enough.
 */
namespace Larkspur.Lab;

/// <summary>Contact sheets of all the art, family by family.</summary>
public sealed class SpriteShots : ShotSet
{
    private const int Columns = 10;
    /// <summary>
    /// With ten columns a sheet holds at most 70 sprites; a family of 75 gives "-1" with 70 and
    /// "-2" with 5.
    /// </summary>
    private const int MostRows = 7;
    private const int Cell = 192;
    private const int Caption = 32;
    private const float MostZoom = 1.5f;

    public override Driver Start(DriverOptions options) => Driver.Bare(options);

    public override void Take(Driver game, Album album)
    {
        foreach (var family in Sprites.Ids.GroupBy(id => id.Split('/')[0]))
        {
            foreach (var (index, ids) in family.Chunk(Columns * MostRows).Index())
            {
                // Rounds up to whole rows, so the last sheet is no taller than needed: 23 sprites
                // give (23 + 9) / 10 = 3 rows, 3 * 224 = 672 pixels.
                var height = (ids.Length + Columns - 1) / Columns * (Cell + Caption);
                using var sheet = new Picture(Columns * Cell, height);
                sheet.Paint(painter => PaintSheet(painter, ids, height));
                album.Save($"{family.Key}-{index + 1}", sheet);
            }
        }
    }

    private static void PaintSheet(Painter painter, string[] ids, int height)
    {
        var caption = new TextLayout();
        painter.FillRect(new Box(0, 0, Columns * Cell, height), Color.Hex("#241b3a"));
        foreach (var (index, id) in ids.Index())
        {
            var sprite = Sprites.Get(id);
            // The first row gets the highest y and later ones step down by 224. On a sheet 672
            // high the rows start at 480, 256 and 32, leaving exactly 32 for the last captions.
            var cell = new Box(index % Columns * Cell, height - ((index / Columns) * (Cell + Caption)) - Cell, Cell, Cell);
            // Caps the space at 1.5 times the sprite's size, so small art isn't blown up to fill
            // its cell.
            var room = Box.Around(cell.Center, Vector2.Min(cell.Inset(10).Size, sprite.Size * MostZoom));
            var label = new Box(cell.X, cell.Y - Caption, Cell, Caption).Inset(2);

            // A middling ground shows both dark outlines and the white effects.
            painter.FillRect(cell.Inset(4), Color.Hex("#8fb98a"), 12);
            painter.DrawSprite(sprite, sprite.FitInto(room));
            caption.Set(sprite.Name, new TextStyle { Size = 19, MinSize = 10, Wrap = false }, label.Size);
            painter.DrawText(caption, label);
        }
    }
}
