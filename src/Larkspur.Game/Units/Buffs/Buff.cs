namespace Larkspur.Game.Units;

/// <summary>A named change of one stat of one unit. Without a duration above 0 it never runs out.</summary>
public sealed class Buff(string buffName, StatType affectedStat, BuffType buffType, float value, float duration)
{
    private const float DotInterval = 1;

    /// <summary>A unit never carries two buffs of one name.</summary>
    public readonly string buffName = buffName;

    private readonly BuffDurationType durationType = duration > 0 ? BuffDurationType.Temporary : BuffDurationType.Permanent;

    private float timeRemaining = duration;
    private float dotTime;

    /// <summary>Runs about once a second, first a second after the buff was added.</summary>
    public Action? TickAction { get; init; }

    /// <summary>Takes the buff's marks off its unit.</summary>
    public Action? EndAction { get; init; }

    public float Apply(StatType type, float stat) =>
        type != affectedStat ? stat : buffType == BuffType.Percentage ? stat * value : stat + value;

    /// <summary>Ticks, counts down and tells whether the buff has run out.</summary>
    public bool Update(float deltaTime)
    {
        ApplyDot(deltaTime);
        timeRemaining -= deltaTime;
        return durationType == BuffDurationType.Temporary && timeRemaining <= 0;
    }

    private void ApplyDot(float deltaTime)
    {
        dotTime += deltaTime;
        if (dotTime > DotInterval && TickAction != null)
        {
            TickAction();
            dotTime = 0;
        }
    }
}
