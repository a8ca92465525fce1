/*
 * Animates the hammer of the forge picture and times sound and sparks to its blows. The sparks
 * must be assigned before Hammer runs, because every strike plays them.
 */
namespace Larkspur.Game.Meta;

/// <summary>The smithy, whose hammer strikes sparks from the anvil.</summary>
public sealed class ForgePicture : RigImage
{
    private const int Blows = 3;
    private const float RaisedAngle = -34;
    private const float StrikeAngle = 14;

    public ParticleImage sparks = null!;

    private Tween? hammering;

    /// <summary>
    /// Splits the time evenly among the blows, each 60% raise, 20% strike and 20% rest. For 1.5
    /// seconds a blow lasts 0.5, and the strikes land at 0.4, 0.9 and 1.4.
    /// </summary>
    public void Hammer(float seconds)
    {
        var blow = seconds / Blows;
        // Otherwise two sequences would turn the same hammer at once.
        hammering?.Kill();
        var blows = Tweens.Sequence(this);
        for (var i = 0; i < Blows; i++)
        {
            blows.Append(Swing(StrikeAngle, RaisedAngle, blow * 0.6f).Eased(Ease.OutQuad))
                .Append(Swing(RaisedAngle, StrikeAngle, blow * 0.2f).Eased(Ease.InQuad))
                .AppendCall(Strike)
                .AppendPause(blow * 0.2f);
        }

        hammering = blows;
    }

    private Tween Swing(float from, float to, float seconds) => Tweens.Float(this, from, to, seconds, angle => Turn("hammer", angle));

    private void Strike()
    {
        SoundManager.Play("MeleeHit");
        sparks.Play();
    }
}
