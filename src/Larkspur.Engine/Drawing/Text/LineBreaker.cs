namespace Larkspur.Engine.Drawing;

/// <summary>Breaks letters into lines: at spaces and hyphens, and in Japanese between words or, failing that, most characters.</summary>
internal static class LineBreaker
{
    private const string NeverStartsLine = "、。，．・：；？！ー〜…）」』】〕％々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;?!)%";
    private const string NeverEndsLine = "（「『【〔(+";

    // A text that is given exactly its own measured width must not wrap through rounding.
    private const float Slack = 0.001f;

    /// <summary>Fills the lines, and tells whether every word could be kept whole. Widths are shares of the font size.</summary>
    public static bool Break(List<Letter> letters, float maxWidth, List<TextLine> lines)
    {
        lines.Clear();
        var wordsAreWhole = true;
        var (start, lastChance, lastGoodChance, width) = (0, 0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].CodePoint == '\n')
            {
                lines.Add(Trimmed(letters, start, i));
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreak(letters[i - 1], letters[i]))
            {
                lastChance = i;
                lastGoodChance = ContinuesJapaneseWord(letters[i - 1], letters[i]) ? lastGoodChance : i;
            }

            width += letters[i].Advance;
            if (width > maxWidth + Slack && i > start && !letters[i].IsBlank)
            {
                var end = lastGoodChance > start ? lastGoodChance : lastChance > start ? lastChance : i;
                wordsAreWhole &= lastChance > start;
                lines.Add(Trimmed(letters, start, end));
                (start, lastChance, width, i) = (end, end, 0, end - 1);
            }
        }

        if (letters.Count > 0)
        {
            lines.Add(Trimmed(letters, start, letters.Count));
        }

        return wordsAreWhole;
    }

    private static bool MayBreak(in Letter before, in Letter after)
    {
        if (after.IsBlank || IsAmong(after, NeverStartsLine) || IsAmong(before, NeverEndsLine))
        {
            return false;
        }

        var afterHyphen = before.CodePoint == '-' && char.IsLetter((char)after.CodePoint);
        return before.IsBlank || afterHyphen || IsJapanese(before) || IsJapanese(after);
    }

    /// <summary>A guess from the scripts alone: endings and particles are hiragana, and a word or a count keeps to its script.</summary>
    private static bool ContinuesJapaneseWord(in Letter before, in Letter after) => (before.CodePoint, after.CodePoint) switch
    {
        (' ' or '、' or '。' or '！' or '？', _) => false,
        (_, >= 'ぁ' and <= 'ゟ') => true,
        ( >= 'ァ' and <= 'ヿ', >= 'ァ' and <= 'ヿ') => true,
        ( >= '0' and <= '9' or >= '\u3400' and <= '\u9FFF', >= '\u3400' and <= '\u9FFF') => true,
        _ => false,
    };

    private static bool IsAmong(in Letter letter, string characters) =>
        letter.CodePoint <= char.MaxValue && characters.Contains((char)letter.CodePoint);

    private static bool IsJapanese(in Letter letter) =>
        letter.CodePoint is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFF9F);

    private static TextLine Trimmed(List<Letter> letters, int start, int end)
    {
        while (end > start && letters[end - 1].IsBlank)
        {
            end--;
        }

        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += letters[i].Advance;
        }

        return new TextLine(start, end, width);
    }
}
