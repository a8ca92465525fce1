/*
 * Spaces the leading run of active children evenly about the owner's origin.
 */
namespace Larkspur.Game.Battle;

/// <summary>Keeps the stars that are shown centred.</summary>
internal sealed class StarRow(float spacing) : Component
{
    protected override void OnLateFrame()
    {
        var stars = Owner.Children;
        var shown = 0;
        while (shown < stars.Count && stars[shown].IsActiveSelf)
        {
            shown++;
        }

        for (var i = 0; i < shown; i++)
        {
            // Three stars land at -spacing, 0 and spacing; two land half a spacing either side.
            stars[i].LocalPosition = new Vector3((i - ((shown - 1) / 2f)) * spacing, 0, 0);
        }
    }
}
