/*
 * Holds the data of a hero's special attack: its texts, its sprite, its type and a list of numbers
 * that the hero classes read by position.
 */
namespace Larkspur.Game.Units;

/// <summary>A hero's special attack.</summary>
public sealed class HeroAbilitySetting
{
    public string abilityName = null!;
    public string abilityDescription = null!;
    public Sprite abilitySprite = null!;
    public required AbilityType type;

    /// <summary>Each hero's controller names the positions.</summary>
    public List<float> specialParameters = [];

    public string AbilityName => abilityName;

    public string AbilityDescription => abilityDescription;

    public Sprite AbilitySprite => abilitySprite;

    public AbilityType Type => type;

    /// <summary>
    /// The order of the list is a contract with the hero classes: the king takes 0 as radius, 1 as
    /// damage ratio and 2 as attack count.
    /// </summary>
    public float GetSpecialParam(int index) => SpecialParameters.Read(specialParameters, index);
}
