namespace Larkspur.Game.Data;

/// <summary>Data that says which values the rules can work with. It is asked once all files are read and all references resolved.</summary>
public interface IChecked
{
    void Check(DataCheck check);
}
