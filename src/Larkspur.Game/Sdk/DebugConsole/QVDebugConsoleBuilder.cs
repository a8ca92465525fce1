/*
 * Opens and closes the debug console and leafs through its pages. OnCreate hides the container
 * until the remote configuration is initialized, and the DebugMode value then decides whether it
 * appears. OnFirstFrame builds one page per menu entry into the pool in the same order, so
 * _currentIndex is valid for both lists.
 */
namespace Larkspur.Game.Sdk;

/// <summary>The publisher's debug console: the log and a few pages about the modules. Only a remote value reveals it.</summary>
public sealed class QVDebugConsoleBuilder : Component
{
    private const string RC_DEBUG_MODE = "DebugMode";

    public SceneObject container = null!;
    public SceneObject logPanel = null!;
    public Rect pages = null!;
    public Text moduleNameText = null!;
    public Image uiToggleButtonImage = null!;
    public Sprite spriteOpenIcon = null!;
    public Sprite spriteCloseIcon = null!;
    public List<DebugElement> menus = [];

    private readonly List<Rect> pool = [];
    private int _currentIndex;
    private bool isOpen;

    public void ToggleLogUI()
    {
        isOpen = !isOpen;
        uiToggleButtonImage.Sprite = isOpen ? spriteCloseIcon : spriteOpenIcon;
        logPanel.SetActive(isOpen);
    }

    public void ShowPrevious() => Show(_currentIndex - 1);

    public void ShowNext() => Show(_currentIndex + 1);

    protected override void OnCreate()
    {
        QVRemoteConfig.AddDefaultValue(RC_DEBUG_MODE, 0);
        container.SetActive(false);
        QVRemoteConfig.Callbacks.OnInitialized += _ => container.SetActive(QVRemoteConfig.GetBooleanValue(RC_DEBUG_MODE));
    }

    protected override void OnFirstFrame()
    {
        // Pages are built hidden, so that Show(0) leaves only the first one visible. Show needs at
        // least one menu entry to index and to divide by.
        pool.AddRange(menus.Select(menu => Stage.Build(() => menu.debugPanel().In(pages).Fill().Hidden())));
        Show(0);
    }

    private void Show(int index)
    {
        pool[_currentIndex].SetActive(false);
        // Adding the count before the remainder lets paging wrap both ways: with three pages, -1
        // becomes 2 and 3 becomes 0.
        _currentIndex = (index + pool.Count) % pool.Count;
        pool[_currentIndex].SetActive(true);
        moduleNameText.Value = menus[_currentIndex].moduleName;
    }
}
