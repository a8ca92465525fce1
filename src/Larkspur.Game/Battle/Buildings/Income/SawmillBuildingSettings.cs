/*
 * Adds nothing to BuildingSettings, as the sawmill's reach comes from its level.
 */
namespace Larkspur.Game.Battle;

public sealed class SawmillBuildingSettings : BuildingSettings;
