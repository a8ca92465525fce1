/*
 * Takes the host's hardware object once, at construction, and forwards each property to it, so an
 * instance keeps reading that object whatever the host holds later.
 */
namespace Larkspur.Game.Sdk;

public sealed class DeviceInfo
{
    private readonly Hardware hardware = Host.Services.Hardware;

    public string DeviceModel => hardware.Model;

    public string DeviceType => hardware.Kind;

    public string DeviceName => hardware.Name;

    public int SystemMemorySize => hardware.MemoryMegabytes;

    public int GraphicsMemorySize => hardware.GraphicsMemoryMegabytes;

    public int ProcessorCount => hardware.ProcessorCount;

    public int ProcessorFrequency => hardware.ProcessorMegahertz;
}
