/*
 * Covers the screen with a sky-blue fill and eight rows of two drifting clouds each, just below
 * the System order. Build hands the fill and the clouds to a CloudCurtain component along with its
 * parting time and distance.
 */
namespace Larkspur.Game.Battle;

internal static class CloudCurtainView
{
    private const int Rows = 8;
    private const float RowHeight = 262;
    private static readonly Vector2 CloudSize = new(864, 360);

    public static void Build()
    {
        var screen = Kit.Screen("CloudCurtain", Theme.Order.System - 1);
        var curtain = screen.Add(new CloudCurtain { partingTime = 1.2f, partingDistance = 880 });
        curtain.sky = Kit.Shape(Color.Hex("#a9d3ff")).Fill().In(screen);
        for (var row = 0; row < Rows; row++)
        {
            // From the top down, so that each row's puffs cover the flat feet of the row above.
            var y = ((Rows - 1) / 2f - row) * RowHeight;
            // Staggers the rows: even rows put their clouds at x -180 and 400, odd rows at -400
            // and 180, so the gaps don't line up.
            var shift = row % 2 == 0 ? 110 : -110;
            curtain.clouds.Add(Cloud(shift - 290, y + 30, row).In(screen));
            curtain.clouds.Add(Cloud(shift + 290, y - 30, row + 1).In(screen));
        }
    }

    private static Rect Cloud(float x, float y, int variant)
    {
        var picture = Kit.Image(Sprites.Get("title/cloud")).Size(CloudSize.X, CloudSize.Y).CenteredAt(Anchor.Center);
        picture.Rect.LocalScale = new Vector3(variant % 3 == 0 ? -1 : 1, 1, 1);
        picture.Rect.Add(new FloatingMovement
        {
            positionAmplitude = new Vector3(24, 6, 0),
            positionSpeed = new Vector3(0.9f + 0.13f * variant),
            rotationAmplitude = Vector3.Zero,
        });
        // The wrapper holds the spot and goes into the curtain's list, while the picture floats
        // inside it, so moving one leaves the other alone.
        return Kit.Empty("Cloud").CenteredAt(Anchor.Center, x, y).With(picture);
    }
}
