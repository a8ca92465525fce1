namespace Larkspur.Game.Framework;

/// <summary>
/// One grant on its way as icons. The flight is the delivery, so it settles its debt however it ends. A flight of a currency pays
/// the gain itself: its blessing's share is counted once, on the whole amount, when the flight starts, and each landing icon brings
/// one unit of that gain; the last brings the rest.
/// </summary>
internal sealed class RewardFlight(int amount, Action? onEach, Action? onAllDone)
{
    private const int MostIcons = 40;
    private const int ScatterRadius = 170;
    private const float TakeOffDelay = 0.2f;

    private static readonly HashSet<RewardFlight> InTheAir = [];

    /// <summary>Before each currency in the store: what flights had yet to pay, their blessing included, when the game last stopped.</summary>
    private const string OwedKey = "InFlight";

    private readonly List<ImageToUI> underway = [];
    private int beyondIcons = Math.Max(amount - MostIcons, 0);

    /// <summary>What of the gain has yet to reach the wallet.</summary>
    private int unpaid;
    private Scene scene = null!;
    private SceneObject? parent;

    /// <summary>Rewards often fly together; this stays true until the last of them has landed.</summary>
    public static bool AnyInTheAir => InTheAir.Count > 0;

    public ResourceType? Currency { get; init; }

    public bool GoesToCorner { get; init; }

    public bool IsOverInterface { get; init; } = true;

    /// <summary>Whether the player keeps what the flight brings beyond the scene it flies in: not a battle's tokens or experience.</summary>
    private bool Lasts => Currency is { } type && LastsBeyondBattle(type);

    /// <summary>Whether the player keeps a currency beyond the battle: not a battle's tokens or experience.</summary>
    public static bool LastsBeyondBattle(ResourceType type) => type is not (ResourceType.Tokens or ResourceType.XP);

    /// <summary>
    /// Pays, at the start, what flights were still carrying when the game last stopped without a chance to pay it. Landings are
    /// stored together with what is still owed, so a crash at any moment loses nothing and pays nothing twice.
    /// </summary>
    public static void PayWhatWasInTheAir()
    {
        foreach (var type in Enum.GetValues<ResourceType>().Where(type => ZHKPref.HasKey(OwedKey + type)))
        {
            ZHKPref.InOneWrite(() =>
            {
                var owed = Math.Max(ZHKPref.GetInt(OwedKey + type), 0);
                ResourceMethods.SetValue(type, int.CreateSaturating((long)ResourceMethods.GetValue(type) + owed));
                ZHKPref.DeleteKey(OwedKey + type);
            });
        }
    }

    /// <summary>The icons in the air fly on beneath a layer that opens over them; those that take off later fly over it.</summary>
    public static void PassUnder(Canvas layer)
    {
        foreach (var flight in InTheAir.Where(flight => flight.parent?.IsInside(layer.Rect) == false))
        {
            flight.underway.ForEach(icon => icon.PassUnder(layer));
        }
    }

    public void Start(ImageToUITemplate? template, SceneObject parent, Sprite sprite, Vector3 from, Vector3 to)
    {
        // Counted now, when the gain is granted: a blessing that runs out while the icons fly takes nothing back.
        unpaid = Currency is { } type && amount > 0 ? ResourceMethods.ApplyModifiers(type, amount) : 0;
        if (template == null || amount == 0)
        {
            // With nothing to fly, the gain arrives at once.
            ZHKPref.InOneWrite(() => Pay(unpaid));
            onAllDone?.Invoke();
            onEach?.Invoke();
            return;
        }

        InTheAir.Add(this);
        GameManager.animToUIOngoing = true;
        if (amount < 0)
        {
            Finish();
            return;
        }

        (scene, this.parent) = (parent.Scene, parent);
        Owe(unpaid);
        Host.Quitting += CutShort;
        CoroutineRunner.Instance.StartRoutine(SpawnAndMoveItems(template, parent, sprite, from, to));
        CoroutineRunner.Instance.StartRoutine(WatchIcons());
    }

    // A caller's failing action must not leave the flight unfinished, and with it the play button dead.
    private static void Run(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private ImageToUI SpawnIcon(ImageToUITemplate template, SceneObject parent, Sprite sprite, Vector3 from)
    {
        var icon = template.Spawn(parent, from);
        icon.SetSprite(sprite);
        icon.SetOverInterface(IsOverInterface);
        foreach (var layer in Overlay.Covering(parent))
        {
            icon.PassUnder(layer);
        }

        if (GameManager.Instance.State != GameState.Game)
        {
            icon.Scatter(from.OffsetXY(Rng.Range(-ScatterRadius, ScatterRadius), Rng.Range(-ScatterRadius, ScatterRadius)));
        }

        return icon;
    }

    private IEnumerator<Wait> SpawnAndMoveItems(ImageToUITemplate template, SceneObject parent, Sprite sprite, Vector3 from, Vector3 to)
    {
        for (var i = 0; i < amount - beyondIcons; i++)
        {
            underway.Add(SpawnIcon(template, parent, sprite, from));
        }

        yield return Wait.RealSeconds(TakeOffDelay);
        foreach (var icon in underway.ToList())
        {
            if (underway.Contains(icon))
            {
                icon.Init(to, () => Land(icon));
                yield return Wait.Frame;
            }
        }

        if (GoesToCorner)
        {
            RunEachBeyondIcons();
        }
    }

    private IEnumerator<Wait> WatchIcons()
    {
        while (underway.Count > 0)
        {
            if (underway.Find(static icon => icon.IsGone) is not { } lost)
            {
                yield return Wait.Frame;
            }
            else if (scene.IsLoaded)
            {
                // Only its parent is gone; whoever waits for the flight is still there.
                Land(lost);
            }
            else
            {
                CutShort();
            }
        }
    }

    private void Land(ImageToUI icon)
    {
        if (underway.Remove(icon))
        {
            ZHKPref.InOneWrite(() =>
            {
                Run(onEach);
                Pay(Math.Min(unpaid, 1));
            });
            if (underway.Count == 0)
            {
                Finish();
            }
        }
    }

    private void Finish()
    {
        Host.Quitting -= CutShort;
        if (GoesToCorner)
        {
            RunEachBeyondIcons();
        }
        else if (unpaid > 0)
        {
            ZHKPref.InOneWrite(() => GameManager.Instance.StartRoutine(Utility.GiveRemainingRewards(unpaid, Pay)));
        }

        Run(onAllDone);
        LeaveTheAir();
    }

    private void LeaveTheAir()
    {
        InTheAir.Remove(this);
        GameManager.animToUIOngoing = false;
    }

    /// <summary>The scene or the application is ending. What the player keeps is paid at once; a battle's own stocks go with it.</summary>
    private void CutShort()
    {
        Host.Quitting -= CutShort;
        LeaveTheAir();
        if (GoesToCorner)
        {
            beyondIcons += underway.Count;
            underway.Clear();
            RunEachBeyondIcons();
            return;
        }

        underway.Clear();
        if (Lasts && unpaid > 0)
        {
            ZHKPref.InOneWrite(() => Pay(unpaid));
        }
    }

    /// <summary>Brings a part of the gain to the wallet, and owes that much less, in the same write.</summary>
    private void Pay(int part)
    {
        if (part > 0 && Currency is { } type)
        {
            unpaid -= part;
#pragma warning disable RS0030 // The flight counted the whole gain as it started.
            ResourceMethods.AddGained(type, part);
#pragma warning restore RS0030
            Owe(-part);
        }
    }

    /// <summary>Keeps count, in the store, of what flights of a lasting currency still have to pay.</summary>
    private void Owe(int change)
    {
        if (Lasts && change != 0 && Currency is { } type)
        {
            var owed = int.CreateSaturating((long)ZHKPref.GetInt(OwedKey + type) + change);
            if (owed > 0)
            {
                ZHKPref.SetInt(OwedKey + type, owed);
            }
            else
            {
                ZHKPref.DeleteKey(OwedKey + type);
            }
        }
    }

    private void RunEachBeyondIcons()
    {
        for (; beyondIcons > 0 && onEach != null; beyondIcons--)
        {
            Run(onEach);
        }
    }
}
