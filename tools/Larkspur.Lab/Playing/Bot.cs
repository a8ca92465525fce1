/*
 * Plays battles through the Driver at a chosen skill. PlayBattle repeats Build, StartFight and
 * WatchFight until the game leaves its battle state, and these can also be called one by one.
 * Waiting goes through Watch, which answers perk choices and tracks the home's health while the
 * game runs. Build makes one move at a time and waits for its turn before each, so that every
 * choice is made from the board as it then is.
 */
namespace Larkspur.Lab;

/// <summary>Plays a battle. It sees the game's state, but acts only as a player can: by taps and drags.</summary>
public sealed class Bot(Driver game, Skill skill = Skill.Good, int seed = 1)
{
    /// <summary>
    /// The limit for every Watch, including the waits within a build phase.
    /// </summary>
    private const float LongestFight = 300;
    private const int MostMovesInAPhase = 200;

    private readonly Random random = new(seed);
    /// <summary>
    /// This list and lowestHome are never reset, so a BattleResult describes a single battle only
    /// if the bot has played no other.
    /// </summary>
    private readonly List<float> ruin = [];
    private float lowestHome = 1;

    public Skill Skill => skill;

    /// <summary>Makes the good bot sell every other kind that it is offered.</summary>
    public BuildingType? Only { get; init; }

    public static bool IsBattleOver => GameManager.Instance.State != GameState.Game;

    private static GameUIManager Hud => GameUIManager.Instance;

    /// <exception cref="TimeoutException">The game got stuck.</exception>
    public BattleResult PlayBattle()
    {
        var start = Time.Now;
        while (!IsBattleOver)
        {
            Build();
            StartFight();
            WatchFight();
        }

        var rounds = RoundManager.Instance;
        var won = GameManager.Instance.State == GameState.Win;
        // The round index counts from 0, hence the 1 added to it.
        return new BattleResult(won, rounds.ActualRoundIndex + 1, rounds.TotalNumberOfRounds, (float)(Time.Now - start), lowestHome, ruin);
    }

    /// <summary>Between battles, from the map and back to it: the good bot claims its gifts and spends what it has earned.</summary>
    public void SpendEarnings()
    {
        if (skill == Skill.Good)
        {
            game.ClaimCollectionGifts();
            game.SpendOnCardsAndSkills();
            game.SpendOnGearAndHeroes();
        }
    }

    /// <summary>Makes all the moves of a build phase.</summary>
    public void Build()
    {
        for (var moves = 0; moves < MostMovesInAPhase; moves++)
        {
            WaitForTurn();
            // A move that returns false ends the phase. A skill other than Good or Random makes no
            // move at all, so its phase ends after the first wait.
            if (!(skill == Skill.Good ? MakeGoodMove() : skill == Skill.Random && MakeRandomMove()))
            {
                return;
            }
        }

        // The random player may well miss the free cells this often.
        if (skill == Skill.Good)
        {
            throw new TimeoutException("The bot's moves have no effect.");
        }
    }

    public void StartFight()
    {
        // Needed even after Build, which returns without a further wait when the random player
        // uses up its moves.
        WaitForTurn();
        game.Tap(Hud.fightButton);
    }

    public void WatchFight()
    {
        // Listed before the fight, so that the share is taken of the buildings that went into it:
        // 2 fallen out of 8 give 0.25.
        var standing = BuildingsManager.Buildings.Where(building => building.OnBoard).ToList();
        var fallen = 0;
        Watch(() =>
        {
            // The highest count is kept, so a building that stands again by a later look still
            // counts as fallen.
            fallen = Math.Max(fallen, standing.Count(building => building.IsDestroyed));
            return IsBattleOver || Driver.Phase == PhaseState.Build;
        });
        ruin.Add(fallen / (float)standing.Count);
    }

    public void Watch(Func<bool> until) => game.RunUntil(
        () =>
        {
            // These steps run at each look, before the caller's condition, so the condition sees
            // the state after a perk has been chosen.
            var home = BuildingsManager.Instance.homeBuildingRef!.healthBar;
            lowestHome = Math.Min(lowestHome, home.CurrentHealth / home.MaxHealth);
            game.ChoosePerkIfAsked(ChoosePerk);
            return until();
        },
        LongestFight,
        "the fight has ended");

    /// <summary>Waits for flying tokens and experience to land, and answers the perk choice that they may open and any tutorial.</summary>
    public void WaitForTurn()
    {
        // Gives the last move a moment to show its effects before the first look.
        game.Run(0.1f);
        Watch(() =>
        {
            if (GameManager.GamePaused || RewardFlight.AnyInTheAir || XPBarController.Instance.IsLevelingUp)
            {
                return false;
            }

            if (game.CanTap(Hud.fightButton))
            {
                return true;
            }

            // Reached when nothing is pending and yet the fight button can't be tapped, so a
            // tutorial may be holding the game up.
            game.AnswerBattleTutorial();
            return false;
        });
        game.WaitForBoard();
    }

    private UIRewardChoiceDisplay ChoosePerk(IReadOnlyList<UIRewardChoiceDisplay> cards) =>
        skill == Skill.Good ? cards.MaxBy(card => PerkPlanner.Worth(card.CurrentPerk))! : cards[random.Next(cards.Count)];

    /// <summary>
    /// With Only set, the kind alone decides, so an investment of that kind is kept to the last
    /// wave. Otherwise, in a battle of 10 rounds, investments are sold from round index 7 on, where
    /// 10 - 7 is no more than 3.
    /// </summary>
    private bool IsUnwanted(BuildingController offer) =>
        !offer.IsRVBuilding && (Only is { } kind ? offer.buildingType != kind : BoardPlanner.ComesTooLate(offer));

    private bool MakeGoodMove()
    {
        // The order matters. Unwanted offers go first, or they would be merged or placed. Merging
        // comes before placing because it can take up no new cell, and a blocker is bought only
        // when no offer fits, which lets a later call place one. What is left in the grab zone is
        // sold before a reroll is tried.
        if (GrabZoneManager.BuildingsInGrabZone.FirstOrDefault(IsUnwanted) is { } unwanted)
        {
            game.Sell(unwanted);
        }
        else if (BoardPlanner.FindMerge() is var (merged, into))
        {
            game.Drag(merged, into);
        }
        else if (BoardPlanner.FindPlacement() is var (offer, cell))
        {
            game.Drag(offer, cell);
        }
        else if (BoardPlanner.FindBlockerInTheWay() is { } blocker)
        {
            game.Buy(blocker);
        }
        else if (BoardPlanner.Offers.Find(GrabZoneManager.Instance.HasBuilding) is { } leftover)
        {
            game.Sell(leftover);
        }
        else
        {
            return TryReroll();
        }

        return true;
    }

    private bool MakeRandomMove()
    {
        // With offers at hand, 1 move in 20 comes here, and half of those end the phase. The other
        // half end it too if a reroll can't be paid for.
        if (BoardPlanner.Offers is not { Count: > 0 } offers || random.Next(20) == 0)
        {
            return random.Next(2) == 0 && TryReroll();
        }

        var cell = new Vector2Int(random.Next(GridManager.Columns), random.Next(GridManager.Rows));
        // The cell may be taken or unfit. The move counts all the same, so the limit in Build
        // bounds such misses.
        game.Drag(offers[random.Next(offers.Count)], cell);
        return true;
    }

    private bool TryReroll()
    {
        if (!RerollBuildingsButtonController.CanAffordReroll)
        {
            return false;
        }

        // A reroll that can be paid for may still have a button out of reach, so wait until it can
        // be tapped.
        Watch(() => game.CanTap(Hud.rerollButton.rerollButton));
        game.Tap(Hud.rerollButton.rerollButton);
        return true;
    }
}
