/*
 * Gives short access to the callbacks that QVMMPManager owns.
 */
namespace Larkspur.Game.Sdk;

public static class QVMMP
{
    public static QVMMPCallbacks Callbacks => QVMMPManager.Instance.Callbacks;
}
