/*
 * Describes a league by its score range, which both places the player and bounds the opponents'
 * made-up scores.
 */
namespace Larkspur.Game.Meta;

public sealed class League : IChecked
{
    public Sprite icon = null!;
    public string name = null!;

    /// <summary>The lowest and the highest score, both included.</summary>
    public required Vector2Int scoreRange;

    public bool Holds(int score) => score >= scoreRange.X && score <= scoreRange.Y;

    /// <summary>
    /// Adds 1 so that the highest score can be drawn too.
    /// </summary>
    public int DrawScore() => Rng.Range(scoreRange.X, scoreRange.Y + 1);

    public void Check(DataCheck check) => check.That(scoreRange.X <= scoreRange.Y, nameof(scoreRange), "must run from low to high");
}
