/*
 * Runs one fade routine on the object's graphic, started on creation or on activation. When both
 * flags are set, creation wins and later activations start nothing.
 */
namespace Larkspur.Game.Framework;

/// <summary>Fades its graphic from unseen to opaque, on game time.</summary>
public sealed class ImageFadeIn : Component
{
    public float delay;
    public float fadeDuration = 1;
    public bool fadeOnAwake = true;
    public bool fadeOnEnable;

    private Routine? fade;

    protected override void OnCreate()
    {
        if (fadeOnAwake)
        {
            StartFade();
        }
    }

    protected override void OnActivate()
    {
        if (fadeOnEnable && !fadeOnAwake)
        {
            StartFade();
        }
    }

    private void StartFade()
    {
        // A fade still running is stopped first, so two routines never write the alpha in turn.
        fade?.Stop();
        fade = StartRoutine(Fade(Owner.Require<Graphic>()));
    }

    private IEnumerator<Wait> Fade(Graphic image)
    {
        image.Alpha = 0;
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        // With a duration of 0 the loop is skipped and the graphic turns opaque at once.
        for (var timer = 0f; timer < fadeDuration; timer += Time.Delta)
        {
            image.Alpha = timer / fadeDuration;
            yield return Wait.Frame;
        }

        image.Alpha = 1;
    }
}
