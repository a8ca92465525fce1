namespace Larkspur.Game.Units;

/// <summary>Heroes and bosses read the numbers of their special attacks from a list, by position.</summary>
internal static class SpecialParameters
{
    public static float Read(List<float> parameters, int index)
    {
        if (index >= 0 && index < parameters.Count)
        {
            return parameters[index];
        }

        Log.Error("SpecialParameters not set or index out of range");
        return 0;
    }
}
