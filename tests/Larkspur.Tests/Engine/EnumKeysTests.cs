/*
 * Checks that EnumKeys compares enum values as the default comparer does and works as a
 * dictionary's comparer, for enums stored in one, four and eight bytes.
 */
namespace Larkspur.Tests;

public class EnumKeysTests
{
    private enum Small : byte { A, B, Last = byte.MaxValue }

    /// <summary>
    /// Cut to 32 bits, B would become 0 and equal A, so a comparer that looks only at the lower
    /// half fails.
    /// </summary>
    private enum Wide : long { A, B = 1L << 40, C = (1L << 40) + 1 }

    [Fact]
    public void Tell_values_apart_as_the_default_comparer_does_whatever_the_size()
    {
        Check(EnumKeys<Small>.Instance, Enum.GetValues<Small>());
        Check(EnumKeys<Wide>.Instance, Enum.GetValues<Wide>());
        Check(EnumKeys<DayOfWeek>.Instance, Enum.GetValues<DayOfWeek>());

        static void Check<T>(IEqualityComparer<T> keys, T[] values)
            where T : struct, Enum
        {
            foreach (var x in values)
            {
                foreach (var y in values)
                {
                    Assert.Equal(EqualityComparer<T>.Default.Equals(x, y), keys.Equals(x, y));
                }
            }

            var table = new Dictionary<T, int>(keys);
            values.Select((value, i) => (value, i)).ToList().ForEach(entry => table[entry.value] = entry.i);
            // A smaller count would mean that two different values had been taken for one key.
            Assert.Equal(values.Length, table.Count);
            Assert.All(values.Select((value, i) => (value, i)), entry => Assert.Equal(entry.i, table[entry.value]));
        }
    }
}
