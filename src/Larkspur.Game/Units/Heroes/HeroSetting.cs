/*
 * Adds a hero's name, description and ability to the unit settings, and extends their data check
 * to the ability's parameters.
 */
namespace Larkspur.Game.Units;

public sealed class HeroSetting : UnitSetting
{
    public string heroName = null!;
    public string description = null!;
    public HeroAbilitySetting abilitySetting = null!;

    public string Name => heroName;

    public string Description => description;

    public HeroAbilitySetting Ability => abilitySetting;

    public override void Check(DataCheck check)
    {
        base.Check(check);
        // The ability must be assigned before the check runs, since its list is read here.
        template.CheckParameters(check, abilitySetting.specialParameters, nameof(abilitySetting));
    }
}
