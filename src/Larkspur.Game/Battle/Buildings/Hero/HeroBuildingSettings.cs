/*
 * Gives the hero's post a settings type of its own, with nothing added to BuildingSettings.
 */
namespace Larkspur.Game.Battle;

public sealed class HeroBuildingSettings : BuildingSettings;
