using System.Globalization;

namespace Corvane.Desktop.Typography;

/// <summary>What the typesetter knows about writing systems: their fonts, and where their lines may break.</summary>
internal static class Scripts
{
    private const string NeverStartsLine = "、。，．・：；？！ー〜…）」』】ぁぃぅぇぉっゃゅょァィゥェォッャュョ々ๆฯ,.!?:;)%";
    private const string NeverEndsLine = "（「『【(";
    private const char ZeroWidthSpace = '\u200B';

    public static bool IsEuropeanLetter(char letter) => letter < '\u0530' && char.IsLetter(letter);

    public static bool IsArabic(int codePoint) =>
        codePoint is (>= 0x0600 and <= 0x077F) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC);

    public static bool IsMark(char letter) => char.GetUnicodeCategory(letter) == UnicodeCategory.NonSpacingMark;

    /// <summary>The family that a script is best set in; null for what the main font should set.</summary>
    public static string? FamilyOf(int codePoint) =>
        IsArabic(codePoint) ? "Noto Sans Arabic"
        : IsThai(codePoint) ? "Noto Sans Thai"
        : IsHangul(codePoint) ? "Noto Sans CJK KR"
        : IsJapanese(codePoint) ? "Noto Sans CJK JP"
        : null;

    public static bool MayBreakBetween(char before, char after)
    {
        if (after == ' ' || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before)) return false;
        if (before is ' ' or ZeroWidthSpace || IsJapanese(before) || IsJapanese(after)) return true;

        // Thai has no spaces between words. These vowels open and close a syllable, which is the next best place.
        return IsThai(before) && IsThai(after) && !IsMark(after) && !IsThaiLeadingVowel(before)
            && (IsThaiLeadingVowel(after) || before is 'ะ' or 'ำ' or 'ๆ' or '์');
    }

    private static bool IsThai(int codePoint) => codePoint is >= 0x0E00 and <= 0x0E7F;

    private static bool IsThaiLeadingVowel(char letter) => letter is >= 'เ' and <= 'ไ';

    private static bool IsHangul(int codePoint) =>
        codePoint is (>= 0xAC00 and <= 0xD7AF) or (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F);

    private static bool IsJapanese(int codePoint) =>
        codePoint is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
