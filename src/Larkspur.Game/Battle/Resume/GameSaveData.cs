using System.Text.Json.Serialization;

namespace Larkspur.Game.Battle;

/// <summary>A battle as it stood between two waves. The blockers, buildings, perks and hero are restored by their own managers.</summary>
public sealed class GameSaveData
{
    /// <summary>The level's place in the level list.</summary>
    public int levelIndex;

    /// <summary>The next wave to fight.</summary>
    public int waveIndex;

    public int tokens;
    public int reroll;
    public float currentXp;
    public int nbLevelUp;
    public List<BuildingSaveData> buildings = [];

    /// <summary>Null once the snapshot has been erased.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.Never)]
    public List<BuildingType>? grabZoneBuildings;

    public BlockersSaveData blockers = new();
    public List<PerksSaveData> perks = [];

    /// <summary>Null when there was no hero building.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.Never)]
    public HeroSaveData? hero;

    public bool isValid;

    /// <summary>Every part is there. An erased snapshot has no offers, and a battle without a hero has no hero.</summary>
    public bool IsCorrectlyInitialized() => grabZoneBuildings != null && hero != null;

    public void Load()
    {
        if (GameManager.Instance.State != GameState.Game)
        {
            return;
        }

        RoundManager.Instance.ActualRoundIndex = waveIndex;
        ResourceMethods.SetValue(ResourceType.Tokens, tokens);
        SaveUtils.RerollCount = reroll;
        XPBarController.Instance.SetBarTo(nbLevelUp, currentXp);
        GrabZoneManager.Instance.buildingsToLoad = grabZoneBuildings;
    }
}
