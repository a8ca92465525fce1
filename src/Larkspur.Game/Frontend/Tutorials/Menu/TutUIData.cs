namespace Larkspur.Game.Frontend;

/// <summary>One step of a menu tutorial.</summary>
public sealed class TutUIData : IChecked
{
    /// <summary>Real seconds between the previous step and this one.</summary>
    public float stepDelay;

    public bool pauseTime;
    public bool showMask;

    /// <summary>The tag of the element that the mask highlights.</summary>
    public string tag = "";

    /// <summary>The element may well be missing, like the tile of a piece of gear; the step is then skipped without an error.</summary>
    public bool optional;

    /// <summary>Only a tap on the element goes on.</summary>
    public bool mustClickOnIt;

    public Vector2 maskOffset;
    public float maskScale = 1;
    public TutHand.AnglePosition handAnglePos;

    /// <summary>Drawn in the lit area to give it another shape. It should be white, with the hole cut out.</summary>
    public Sprite? maskSprite;

    public bool showPopUp;
    public string popUpText = "";

    /// <summary>Covers the screen behind a pop-up that has no mask to do so.</summary>
    public Color popUpBackColor = Color.Black.WithAlpha(0.7f);

    public void Check(DataCheck check)
    {
        check.NotNegative(stepDelay);
        check.Positive(maskScale);
        check.That(showMask == tag.Length > 0, nameof(tag), "must be given with showMask, and only then");
        check.That(showPopUp == popUpText.Length > 0, nameof(popUpText), "must be given with showPopUp, and only then");
        check.That(showMask || showPopUp, nameof(showPopUp), "must be true for a step without a mask");
    }
}
