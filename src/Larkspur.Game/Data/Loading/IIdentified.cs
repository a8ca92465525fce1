namespace Larkspur.Game.Data;

/// <summary>Data that is also looked up at run time by the "$id" it has in its file.</summary>
public interface IIdentified
{
    string Id { get; set; }
}
