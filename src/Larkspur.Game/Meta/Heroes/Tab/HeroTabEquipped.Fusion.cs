/*
 * Fuses the player's fusable gear once the forge pop-up calls back, spread over frames by a
 * routine within one GearSaver batch. If the page is left midway, OnDeactivate commits the batch
 * instead.
 */
namespace Larkspur.Game.Meta;

public sealed partial class HeroTabEquipped
{
    private const int FusionsPerFrame = 3;

    public void FuseAll()
    {
        Haptics.Play(Haptic.MediumImpact);
        if (!CanFuse)
        {
            Log.Info("No gears to fuse");
            SoundManager.Play("Refused");
            return;
        }

        PopUpForgeController.Show?.Invoke(DoFuse);
    }

    private void DoFuse() => StartRoutine(FuseEveryChunk());

    private IEnumerator<Wait> FuseEveryChunk()
    {
        var produced = new List<GearData>();
        var processed = 0;
        GearSaver.BeginBatch();
        foreach (var chunk in GearSaver.GetFusableGears())
        {
            if (GearSaver.FuseSilent(chunk) is { } fused)
            {
                produced.Add(fused);
            }

            // Counts the chunks tried, fused or not: with seven of them it pauses after the third
            // and the sixth.
            if (++processed % FusionsPerFrame == 0)
            {
                yield return Wait.Frame;
            }
        }

        GearSaver.CommitBatch();
        fuseResultData.ShowFuseResult(produced);
    }
}
