/*
 * Says which of two versions, in argument order, is the greater.
 */
namespace Larkspur.Game.Sdk;

public enum CompareVersionResult
{
    Equal,
    FirstIsGreater,
    SecondIsGreater,
}
