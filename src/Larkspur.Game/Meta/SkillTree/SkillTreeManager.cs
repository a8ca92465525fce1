/*
 * Runs the track of skills from the saved set of bought nodes, which every step reads afresh. On
 * creation it spawns the frames, fills gaps for free, then sizes the daylight and fills the panel.
 * A purchase finds the next node, takes payment, saves the node and redraws it and its successor.
 * A node's number is also its index in track and skillFrames, so the two lists must stay in step.
 */
namespace Larkspur.Game.Meta;

/// <summary>Runs the Skills page: builds the track, sells its next node and keeps that node in view.</summary>
public sealed class SkillTreeManager : SingletonMono<SkillTreeManager>
{
    public const float FrameHeight = 500;

    /// <summary>
    /// Added to the highest bought node to get the least track length: with node 12 bought, at
    /// least 62 frames are built.
    /// </summary>
    private const int FramesAhead = 50;
    private const float BackgroundHeadroom = 400;

    public Template<SkillTreeFrameController> skillTreeFrameController = null!;
    public SkillTreeUpgradePanel skillTreeUpgradePanel = null!;
    public ColumnLayout skillsContainer = null!;
    public ScrollView scrollRect = null!;

    /// <summary>The daylight behind the bought part of the track.</summary>
    public Rect modularBackground = null!;

    public float animsDuration;

    private readonly List<SkillTreeFrameController> skillFrames = [];
    private List<(SkillTreeEntry Entry, int DisplayLevel)> track = [];
    /// <summary>
    /// Kept so that a new scroll can stop the one still running.
    /// </summary>
    private Tween? scrolling;

    private static SkillTreeData Tree => GameSettings.Instance.skillTreeData;

    /// <summary>The entry on offer; null while the player's level allows no further node.</summary>
    public static SkillTreeEntry? GetNextUnlockableSkill() =>
        FindNextNode(SaveUtils.UnlockedSkills) is { } node ? Tree.GetEntry(node) : null;

    public void UpgradeNextSkill()
    {
        if (FindNextNode(SaveUtils.UnlockedSkills) is { } node && Tree.GetEntry(node) is { } entry)
        {
            // Node and entry are fixed before payment, so the callback unlocks the very node that
            // was priced.
            Price.InCoinsOrGems(entry.price).TryPay(Purchase.SkillNode, () =>
            {
                UnlockSkill(node, entry);
                skillTreeUpgradePanel.UpdatePanel(GetNextUnlockableSkill());
            });
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSkillTree();
        // Comes before the background and the panel, since both depend on which nodes are bought.
        UnlockAllSkillsUpToCurrentLevel();
        SetModularBackgroundHeight();
        skillTreeUpgradePanel.UpdatePanel(GetNextUnlockableSkill());
    }

    protected override void OnActivate() => CenterNextSkillInView();

    private static int? FindNextNode(HashSet<int> bought)
    {
        // Among the first Count + 1 nodes at least one is not bought, so the search can stop
        // there. With 0, 1 and 3 bought it looks at 0 to 3 and finds 2; with 0, 1 and 2 bought it
        // finds 3. The result is null when the player's level allows none of the gaps.
        for (var node = 0; node <= bought.Count; node++)
        {
            if (!bought.Contains(node) && GameManager.CurrentLevel >= Tree.GetRequiredLevel(node) && Tree.GetEntry(node) != null)
            {
                return node;
            }
        }

        return null;
    }

    /// <summary>Fills, without payment, the gaps below the next node that the player's level allows.</summary>
    private static void UnlockAllSkillsUpToCurrentLevel()
    {
        var bought = SaveUtils.UnlockedSkills;
        // The range ends before the node on offer, so that one is not given away. A node past the
        // end of the list is turned into its looped index, because the filter below indexes the
        // list directly. With nothing on offer the whole list is searched, and the level alone
        // decides.
        var limit = FindNextNode(bought) is { } next ? Tree.GetLoopedSkillIndex(next) : Tree.skills.Count;
        // Taken before the union, which changes the set in place; the save is skipped if nothing
        // was added.
        var countBefore = bought.Count;
        bought.UnionWith(Enumerable.Range(0, limit).Where(node => Tree.skills[node].minLevel <= GameManager.CurrentLevel));
        if (bought.Count > countBefore)
        {
            SaveUtils.UnlockedSkills = bought;
        }
    }

    private void SetSkillTree()
    {
        var bought = SaveUtils.UnlockedSkills;
        var next = FindNextNode(bought);
        // An empty set counts as node 0, so a new player gets at least 50 frames.
        track = Tree.GetTrack(bought.DefaultIfEmpty().Max() + FramesAhead);
        for (var node = 0; node < track.Count; node++)
        {
            // Spawned in node order, which is what makes a frame's index its node number.
            skillFrames.Add(Pool.Spawn(skillTreeFrameController, skillsContainer.Owner));
            ShowNode(node, track[node], bought, next);
        }
    }

    private void UnlockSkill(int node, SkillTreeEntry entry)
    {
        var bought = SaveUtils.UnlockedSkills;
        bought.Add(node);
        // Saved before the calls below, which read the set again for the daylight and the scroll.
        // The changed save also makes SkillBonusProvider sum the bonuses anew.
        SaveUtils.UnlockedSkills = bought;
        SoundManager.Play("Upgrade");
        SetModularBackgroundHeight();
        CenterNextSkillInView();

        // A long shopping spree can outrun the frames that were built; the next visit to the menu builds more.
        var next = FindNextNode(bought);
        if (node < track.Count)
        {
            skillFrames[node].SkillUnlocked();
            ShowNode(node, (entry, node + 1), bought, next);
        }

        // The new offer was drawn as dimmed until now. It is skipped when it lies beyond the built
        // frames.
        if (next is { } offered && offered < track.Count)
        {
            ShowNode(offered, track[offered], bought, next);
        }
    }

    private void ShowNode(int node, (SkillTreeEntry Entry, int DisplayLevel) shown, HashSet<int> bought, int? next)
    {
        // The lock belongs to the bought node just before the barrier. At player level 4, with
        // nodes 0 to 2 bought and node 3 needing level 5, it shows on node 2. The last frame has
        // no successor to compare with, so it gets none.
        var isGated = bought.Contains(node) && node + 1 < track.Count && !bought.Contains(node + 1)
            && GameManager.CurrentLevel < track[node + 1].Entry.minLevel;
        skillFrames[node].SetSkill(shown.Entry, bought.Contains(node), node == next, isGated, shown.DisplayLevel);
    }

    private void SetModularBackgroundHeight()
    {
        var count = SaveUtils.UnlockedSkills.Count;
        // Reaches from the first node to the last bought one, plus headroom: three nodes give 2 ×
        // 500 + 400 = 1400 and one spacing.
        var height = (count - 1) * FrameHeight + skillsContainer.Spacing * (count - 2) + BackgroundHeadroom;
        modularBackground.SizeTo(modularBackground.SizeDelta with { Y = height }, animsDuration).Eased(Ease.OutCubic);
    }

    private void CenterNextSkillInView()
    {
        var bought = SaveUtils.UnlockedSkills;
        // There is no last node to scroll to, so the view stays where it is.
        if (bought.Count == 0)
        {
            return;
        }

        // Frames may just have been spawned, so the content is laid out before it is moved.
        scrollRect.Content.RebuildLayout();
        var (spacing, viewportHeight) = (skillsContainer.Spacing, scrollRect.Viewport.Size.Y);
        // One frame and one spacing per node, less a quarter of the viewport, so that the nodes
        // above the last bought one come into view. For node 4 in a viewport of 1600 that is four
        // steps less 400.
        var target = (spacing + FrameHeight) * Math.Max(bought.Last(), 0) - viewportHeight / 4;
        // The track's full length less the viewport, so that the scroll stops at the last frame.
        // It is kept at zero or more because Math.Clamp throws when its upper bound is below its
        // lower one.
        var limit = Math.Max(skillFrames.Count * FrameHeight + spacing * (skillFrames.Count - 1) - viewportHeight, 0);
        scrollRect.StopMovement();
        // The player's fling and an earlier scroll would both fight the new one over the content's
        // position.
        scrolling?.Kill();
        // Negated because the track grows upwards: the content moves down to bring higher nodes
        // into view.
        scrolling = scrollRect.Content.MoveAnchoredYTo(-Math.Clamp(target, 0, limit), animsDuration).Eased(Ease.OutCubic);
    }
}
