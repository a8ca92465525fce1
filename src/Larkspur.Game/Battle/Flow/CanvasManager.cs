namespace Larkspur.Game.Battle;

/// <summary>The root of the loaded scene's interface. Reward icons fly under its object.</summary>
public class CanvasManager : SingletonMono<CanvasManager>;
