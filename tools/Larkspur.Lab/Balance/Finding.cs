using System.Text.Json.Serialization;

namespace Larkspur.Lab;

/// <summary>One thing that a seed's play has shown. Findings travel between processes as lines of JSON.</summary>
[JsonDerivedType(typeof(BattleFinding), "battle")]
[JsonDerivedType(typeof(WorthFinding), "worth")]
[JsonDerivedType(typeof(FailureFinding), "failure")]
[JsonDerivedType(typeof(MonkeyFinding), "monkey")]
public abstract record Finding(int Seed);

/// <param name="Try">Counted from 1.</param>
/// <param name="Only">The one kind that the bot built, if it kept to one.</param>
/// <param name="Cards">The mean level of the unlocked unit cards.</param>
public sealed record BattleFinding(
    int Seed, int Level, int Try, Skill Skill, BuildingType? Only, float Cards, int Hero, BattleResult Result) : Finding(Seed);

/// <summary>What a small garrison achieved with one more building, or without any when <paramref name="Kind"/> is null.</summary>
/// <param name="Tokens">Paid, saved on rerolls, or saved on blockers.</param>
public sealed record WorthFinding(int Seed, BuildingType? Kind, float Damage, float Tokens, float Experience) : Finding(Seed);

/// <summary>The game threw, logged an error or got stuck.</summary>
public sealed record FailureFinding(int Seed, string Where, string Problem) : Finding(Seed);
