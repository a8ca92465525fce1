namespace Larkspur.Game.Meta;

/// <summary>The endless track of skills. Its nodes are numbered from 0; past the end of the list the looped entries repeat.</summary>
public sealed class SkillTreeData : IChecked
{
    /// <summary>Past the End marker, a node opens this many player levels before its own number.</summary>
    private const int LoopedLevelLead = 2;

    public List<SkillTreeEntry> skills = [];

    /// <summary>The indexes of the last entries marked Start and End; -1 for a missing marker.</summary>
    public (int Start, int End) GetLoopRange() => (IndexOf(LoopPoint.Start), IndexOf(LoopPoint.End));

    /// <summary>The index of the entry that gives a node its bonus and price; negative when it has none.</summary>
    public int GetLoopedSkillIndex(int node)
    {
        if (node < skills.Count)
        {
            return node;
        }

        var start = GetLoopRange().Start;
        return start < 0 ? -1 : start + (node - start) % (skills.Count - start);
    }

    public SkillTreeEntry? GetEntry(int node) => skills.ElementAtOrDefault(GetLoopedSkillIndex(node));

    public int GetRequiredLevel(int node) => node > GetLoopRange().End ? node - LoopedLevelLead : skills[node].minLevel;

    /// <summary>The nodes as the track shows them: the first pass, then whole loops until there are at least that many.</summary>
    public List<(SkillTreeEntry Entry, int DisplayLevel)> GetTrack(int minimumLength)
    {
        var (start, end) = GetLoopRange();
        if (start < 0 || end < start)
        {
            return [];
        }

        var track = skills[..(end + 1)].ConvertAll(entry => (entry, entry.level));
        var loop = skills[start..(end + 1)];
        for (var repeat = 1; track.Count < minimumLength; repeat++)
        {
            track.AddRange(loop.ConvertAll(entry => (entry, entry.level + repeat * loop.Count)));
        }

        return track;
    }

    public void Check(DataCheck check)
    {
        var (start, end) = GetLoopRange();
        check.That(start >= 0 && end >= start, nameof(skills), "needs a Start marker with an End marker at or after it");

        var tabLevel = MenuPageUnlockInfo.GetRequiredLevel(MenuPageType.SkillTree);
        check.That(skills[0].minLevel <= tabLevel, nameof(skills), $"must start with a skill for level {tabLevel}, when the page opens");

        // The page hands out, for nothing, any node that the player's level allows but that lies behind one it does not.
        for (var node = 1; node < skills.Count; node++)
        {
            check.That(skills[node].minLevel >= skills[node - 1].minLevel, nameof(skills), $"has a minLevel that falls at entry {node}");
        }
    }

    private int IndexOf(LoopPoint marker) => skills.FindLastIndex(entry => entry.loopPoint == marker);
}
