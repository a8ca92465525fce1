/*
 * Builds the scenery on the first frame and tints its clouds and lights. SetActiveEnvironment must
 * run first, because the build reads activeEnvironment.
 */
namespace Larkspur.Game.Battle;

/// <summary>Dresses the battle in the theme of its chapter.</summary>
public sealed class EnvironmentManager : SingletonMono<EnvironmentManager>
{
    public static EnvironmentSettings activeEnvironment = null!;

    protected override void OnFirstFrame() => UpdateEnvironment();

    private void UpdateEnvironment()
    {
        var settings = GameSettings.Instance;
        settings.environmentDataList.SetActiveEnvironment();
        var scenery = Stage.Build(() => SceneryView.Build(Owner, activeEnvironment, GameManager.CurrentLevelIndex));

        var colors = settings.colorData;
        // The colours repeat when levels outnumber them: with 5 colours, level index 7 takes
        // colour 2. The list must not be empty.
        colors.activeColor = colors.cloudsColors[GameManager.CurrentLevelIndex % colors.cloudsColors.Count];
        scenery.SetCloudsColor(colors.activeColor);
    }
}
