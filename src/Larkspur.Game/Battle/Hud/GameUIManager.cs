namespace Larkspur.Game.Battle;

/// <summary>The battle's heads-up display.</summary>
public sealed class GameUIManager : CanvasManager
{
    public KitButton fightButton = null!;
    public KitButton settingsButton = null!;
    public Text roundText = null!;
    public SceneObject bossIconOnWaveContainer = null!;
    public SceneObject nextWaveBossAlert = null!;

    /// <summary>What the HUD leaves free for the board in the build view.</summary>
    public Rect boardArea = null!;

    /// <summary>The screen area of the offer row.</summary>
    public Rect offerArea = null!;

    /// <summary>Beside the wave counter, for the experience bar.</summary>
    public Rect experienceSlot = null!;

    /// <summary>Columns down the margins of the board, for small icons: blessings on the left, the speed-up on the right.</summary>
    public Rect leftRail = null!;

    /// <inheritdoc cref="leftRail"/>
    public Rect rightRail = null!;

    public static new GameUIManager Instance => (GameUIManager)CanvasManager.Instance;

    public static new GameUIManager? Alive => CanvasManager.Alive as GameUIManager;
}
