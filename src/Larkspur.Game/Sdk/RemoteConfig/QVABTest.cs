namespace Larkspur.Game.Sdk;

/// <summary>The AB test that the player belongs to, in the server's words.</summary>
public sealed record QVABTest(
    string Id,
    string Name,
    string StartTs,
    string EndTs,
    string MaturationTime,
    string Cohort,
    string AppId,
    string Type,
    string Platform,
    string Build,
    string Status,
    string Quality,
    string LastUpdateUserId,
    string UpdateTime);
