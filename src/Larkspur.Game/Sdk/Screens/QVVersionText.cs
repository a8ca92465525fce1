/*
 * Writes the running version once, at creation, into its owner's Text.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVVersionText : Component
{
    protected override void OnCreate() => Owner.Require<Text>().Value = GameManager.RunningVersion;
}
