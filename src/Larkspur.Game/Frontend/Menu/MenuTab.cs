/*
 * One button of the menu's tab bar. PagesSelector creates it and calls Init with its page; a tap
 * then goes through OnClick back to that selector, which moves the highlight and switches the
 * page. Red dots are driven from outside through the static ShowNotification, which reaches the
 * tabs that are active, and each reacts only to its own page type.
 */
namespace Larkspur.Game.Frontend;

public sealed class MenuTab : Widget
{
    /// <summary>Raise it to show or hide the red dot of a page's tab.</summary>
    public static Action<bool, MenuPageType>? ShowNotification;

    public Text title = null!;
    public Image image = null!;
    public SceneObject redDot = null!;
    public TabAnimator animator = null!;
    public SceneObject lockedParent = null!;
    public Text unlockText = null!;
    public bool locked;
    public bool controlsEnabled = true;
    public MenuPageType type;

    private PagesSelector selector = null!;

    public void Init(MenuPage page, PagesSelector pagesSelector)
    {
        (selector, type) = (pagesSelector, page.type);
        title.Value = Texts.Get(page.title, forceAllCaps: true);
        image.Sprite = page.icon;
        // Has to come before page.Locked is read below, or a page forced open here could still get
        // a locked tab.
        if (MenuPageUnlockInfo.OpensEarly(type))
        {
            MenuPagesManager.Instance.ForceUnlockPage(type);
        }

        locked = image.Greyed = page.Locked;
        lockedParent.SetActive(locked);
        unlockText.Value = Texts.Format("#LevelNumber#", page.unlockLevel);
        Owner.Name = Owner.Tag = $"{type}Tab";
        redDot.SetActive(false);
    }

    public void OnClick()
    {
        if (locked || !controlsEnabled)
        {
            return;
        }

        SoundManager.Play("TabSwitch");
        selector.Select(this);

        // The shop's dot stands for something free, and stays until that is taken.
        if (type != MenuPageType.Shop)
        {
            redDot.SetActive(false);
        }
    }

    protected override void OnActivate()
    {
        ShowNotification += ShowNotif;
        GameManager.SetControls += OnSetControls;
    }

    protected override void OnDeactivate()
    {
        ShowNotification -= ShowNotif;
        GameManager.SetControls -= OnSetControls;
    }

    private void OnSetControls(bool enabled) => controlsEnabled = enabled;

    private void ShowNotif(bool show, MenuPageType page)
    {
        if (page == type)
        {
            // A request to show the dot of a locked tab turns it off instead, and is not
            // remembered for later.
            redDot.SetActive(show && !locked);
        }
    }
}
