/*
 * Wraps the store's entries for JSON, where the field name is the member name, so renaming it
 * would orphan existing saves.
 */
namespace Larkspur.Game.Framework;

public sealed class ZHKPrefData
{
    public List<ZHKPrefEntry> entries = [];
}
