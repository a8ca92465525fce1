/*
 * Carries one participant's data; opponents get their scores through copies.
 */
namespace Larkspur.Game.Meta;

public sealed record ParticipantProfile(string Name, Sprite Icon, int Score, bool IsPlayer = false);
