namespace Larkspur.Game.Sdk;

/// <summary>Asks whether the game may keep its usage log. The game plays the same either way.</summary>
public sealed class ConsentQuestion : Component
{
    /// <summary>Written only by a real answer, so that a player who quits at the question is asked again.</summary>
    public const string AnswerKey = "usageLogAllowed";

    public SdkPanel panel = null!;

    private Action<bool>? onAnswer;

    public static bool? StoredAnswer => Host.Preferences.Has(AnswerKey) ? Host.Preferences.GetInt(AnswerKey) == 1 : null;

    public void Ask(Action<bool> answered)
    {
        onAnswer = answered;
        panel.Show();
    }

    public void Answer(bool allowed)
    {
        Host.Preferences.SetInt(AnswerKey, allowed ? 1 : 0);
        panel.Hide();
        onAnswer?.Invoke(allowed);
    }
}
