namespace Larkspur.Game.Frontend;

/// <summary>The steps of the four menu tutorials.</summary>
public sealed class TutorialsData
{
    public List<TutUIData> collection = null!;
    public List<TutUIData> skillTree = null!;
    public List<TutUIData> firstDeath = null!;
    public List<TutUIData> heroTab = null!;
}
