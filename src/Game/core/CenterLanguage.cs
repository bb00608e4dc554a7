namespace Tidehearth.Game.Core;

/// <summary>The language of the game, taken from the system at every start, and the vocabulary.</summary>
public sealed class CenterLanguage : Manager<CenterLanguage>
{
    public const string LanguageKey = "Language";

    protected override bool Persistent => true;

    public int IdLanguageNow;

    public DataLanguage Data { get; set; } = new();

    /// <summary>Picks the language from the system's: Vietnamese, else Indonesian, else English.</summary>
    public void InitData(bool haskey)
    {
        IdLanguageNow = (int)FromSystem(Host.SystemLanguage);
        Host.Preferences.SetInt(LanguageKey, IdLanguageNow);
    }

    public static ID_Language FromSystem(string system)
    {
        string code = system.Split('.', '@')[0].Replace('-', '_').ToLowerInvariant();
        if (code == "vi" || code.StartsWith("vi_", StringComparison.Ordinal))
            return ID_Language.VNS;
        if (code is "id" or "in" || code.StartsWith("id_", StringComparison.Ordinal) || code.StartsWith("in_", StringComparison.Ordinal))
            return ID_Language.INS;
        return ID_Language.ENG;
    }

    /// <summary>A vocabulary row in the current language; no text for a language outside the three.</summary>
    public string Vocabulary(ID_VOCABULARY id)
    {
        int row = (int)id;
        if (row < 0 || row >= Data.Data.Count)
            return "";
        return Pick(Data.Data[row].ENG, Data.Data[row].VNS, Data.Data[row].INS);
    }

    /// <summary>One of three texts by the current language.</summary>
    public string Pick(string eng, string vns, string ins) => IdLanguageNow switch
    {
        0 => eng,
        1 => vns,
        2 => ins,
        _ => "",
    };

    /// <summary>A catalogue entry's name in the current language.</summary>
    public string Name(INamed named) => Pick(named.NameENG, named.NameVNS, named.NameINS);

    /// <summary>An entry's name in the current language; in English while the game has no language.</summary>
    public static string NameOf(INamed named) => ins?.Name(named) ?? named.NameENG;

    public void RegisterLanguage(int language) => IdLanguageNow = language;
}
