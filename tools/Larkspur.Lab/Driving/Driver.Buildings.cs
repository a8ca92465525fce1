namespace Larkspur.Lab;

public sealed partial class Driver
{
    /// <summary>Frees the whole board by decree.</summary>
    public void ClearBlockers()
    {
        foreach (var blocker in GridManager.Instance.Cells.Select(cell => cell.LinkedTile).OfType<BlockerController>().ToList())
        {
            BlockersManager.Instance.RemoveBlocker(blocker, delay: 0);
        }

        Step();
    }

    /// <summary>Runs for a span of game time, taking the first perk whenever a choice stops the clock.</summary>
    public void RunChoosingPerks(float seconds)
    {
        var end = Time.Now + seconds;
        RunUntil(() =>
        {
            ChoosePerkIfAsked();
            return Time.Now >= end;
        });
    }
}
