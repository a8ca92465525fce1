namespace Larkspur.Game.Data;

/// <summary>Saved by number; -1 means that none is chosen yet. The name, in lower case, names the file in content/text.</summary>
public enum Language
{
    EN,
    ES,
    FR,
    PT,
    GE,
    JP,
    KR,
    RU,
}
