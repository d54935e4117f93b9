using System.Globalization;
using System.Text;

namespace Blorvane.Platform.Localization;

/// <summary>How a character takes part in ordering text that mixes directions.</summary>
public enum BidiClass
{
    /// <summary>A letter written left to right.</summary>
    L,

    /// <summary>A letter written right to left, such as Hebrew.</summary>
    R,

    /// <summary>An Arabic letter: right to left, and the digits after it are Arabic numbers.</summary>
    AL,

    /// <summary>A European digit.</summary>
    EN,

    /// <summary>A sign between European digits: plus and minus.</summary>
    ES,

    /// <summary>What stands before or after a European number: currency, percent, degrees.</summary>
    ET,

    /// <summary>An Arabic-Indic digit.</summary>
    AN,

    /// <summary>A separator inside a number: comma, full stop, colon, slash.</summary>
    CS,

    /// <summary>A mark that goes with the character before it.</summary>
    NSM,

    /// <summary>An invisible control or format character.</summary>
    BN,

    /// <summary>A paragraph separator.</summary>
    B,

    /// <summary>A segment separator: tab.</summary>
    S,

    /// <summary>White space.</summary>
    WS,

    /// <summary>Any other neutral: punctuation and symbols.</summary>
    ON,
}

/// <summary>
/// The class of each character, for the scripts that players type: Latin and the other left-to-right scripts, Hebrew, Arabic and
/// its neighbours, digits, separators and punctuation. Scripts from farther afield follow their general category.
/// </summary>
public static class BidiClasses
{
    // Inside the right-to-left blocks, those characters that are not letters.
    static readonly (int First, int Last, BidiClass Class)[] Exceptions =
    [
        (0x0600, 0x0605, BidiClass.AN), (0x0606, 0x0607, BidiClass.ON), (0x0609, 0x060A, BidiClass.ET), (0x060C, 0x060C, BidiClass.CS),
        (0x060E, 0x060F, BidiClass.ON), (0x0660, 0x0669, BidiClass.AN), (0x066A, 0x066A, BidiClass.ET), (0x066B, 0x066C, BidiClass.AN),
        (0x06DD, 0x06DD, BidiClass.AN), (0x06DE, 0x06DE, BidiClass.ON), (0x06E9, 0x06E9, BidiClass.ON), (0x06F0, 0x06F9, BidiClass.EN),
        (0x07F6, 0x07F9, BidiClass.ON), (0x0890, 0x0891, BidiClass.AN), (0x08E2, 0x08E2, BidiClass.AN), (0xFB29, 0xFB29, BidiClass.ES),
        (0xFD3E, 0xFD3F, BidiClass.ON), (0xFDFD, 0xFDFF, BidiClass.ON), (0x10D30, 0x10D39, BidiClass.AN), (0x10E60, 0x10E7E, BidiClass.AN),
    ];

    static readonly (int First, int Last, BidiClass Class)[] RightToLeftBlocks =
    [
        (0x0590, 0x05FF, BidiClass.R), (0x0600, 0x07BF, BidiClass.AL), (0x07C0, 0x085F, BidiClass.R), (0x0860, 0x08FF, BidiClass.AL),
        (0xFB1D, 0xFB4F, BidiClass.R), (0xFB50, 0xFDCF, BidiClass.AL), (0xFDF0, 0xFDFF, BidiClass.AL), (0xFE70, 0xFEFE, BidiClass.AL),
        (0x10800, 0x10CFF, BidiClass.R), (0x10D00, 0x10D3F, BidiClass.AL), (0x10D40, 0x10EBF, BidiClass.R), (0x10EC0, 0x10EFF, BidiClass.AL),
        (0x10F00, 0x10F2F, BidiClass.R), (0x10F30, 0x10F6F, BidiClass.AL), (0x10F70, 0x10FFF, BidiClass.R), (0x1E800, 0x1EC6F, BidiClass.R),
        (0x1EC70, 0x1ECBF, BidiClass.AL), (0x1ECC0, 0x1ECFF, BidiClass.R), (0x1ED00, 0x1ED4F, BidiClass.AL), (0x1ED50, 0x1EDFF, BidiClass.R),
        (0x1EE00, 0x1EEFF, BidiClass.AL), (0x1EF00, 0x1EFFF, BidiClass.R),
    ];

    static readonly (int First, int Last, BidiClass Class)[] EuropeanNumbers =
    [
        (0x0030, 0x0039, BidiClass.EN), (0x00B2, 0x00B3, BidiClass.EN), (0x00B9, 0x00B9, BidiClass.EN), (0x2070, 0x2070, BidiClass.EN),
        (0x2074, 0x2079, BidiClass.EN), (0x2080, 0x2089, BidiClass.EN), (0x2488, 0x249B, BidiClass.EN), (0xFF10, 0xFF19, BidiClass.EN),
        (0x1D7CE, 0x1D7FF, BidiClass.EN), (0x1F100, 0x1F10A, BidiClass.EN),
    ];

    public static BidiClass Of(Rune character)
    {
        int code = character.Value;
        switch (code)
        {
            case 0x200E: return BidiClass.L;
            case 0x200F: return BidiClass.R;
            case 0x061C: return BidiClass.AL;
            case 0x0009 or 0x000B or 0x001F: return BidiClass.S;
            case 0x000A or 0x000D or (>= 0x001C and <= 0x001E) or 0x0085 or 0x2029: return BidiClass.B;
            case 0x000C or 0x2028: return BidiClass.WS;
            case 0x002B or 0x002D or 0x207A or 0x207B or 0x208A or 0x208B or 0x2212 or 0xFE62 or 0xFE63 or 0xFF0B or 0xFF0D:
                return BidiClass.ES;
            case 0x0023 or 0x0025 or 0x00B0 or 0x00B1 or 0x2213 or (>= 0x2030 and <= 0x2034) or 0x212E or 0xFE5F or 0xFE69 or 0xFE6A
                or 0xFF03 or 0xFF05:
                return BidiClass.ET;
            case 0x002C or 0x002E or 0x002F or 0x003A or 0x00A0 or 0x202F or 0x2044 or 0xFE50 or 0xFE52 or 0xFE55 or 0xFF0C or 0xFF0E
                or 0xFF0F or 0xFF1A:
                return BidiClass.CS;
        }
        if ((Find(EuropeanNumbers, code) ?? Find(Exceptions, code)) is { } listed) return listed;

        var category = Rune.GetUnicodeCategory(character);
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark) return BidiClass.NSM;
        if (category is UnicodeCategory.Format or UnicodeCategory.Control) return BidiClass.BN;
        if (Find(RightToLeftBlocks, code) is { } block) return block;
        return category switch
        {
            UnicodeCategory.SpaceSeparator => BidiClass.WS,
            UnicodeCategory.CurrencySymbol => BidiClass.ET,
            UnicodeCategory.OtherNumber or UnicodeCategory.MathSymbol or UnicodeCategory.ModifierSymbol or UnicodeCategory.OtherSymbol
                or UnicodeCategory.ConnectorPunctuation or UnicodeCategory.DashPunctuation or UnicodeCategory.OpenPunctuation
                or UnicodeCategory.ClosePunctuation or UnicodeCategory.InitialQuotePunctuation or UnicodeCategory.FinalQuotePunctuation
                or UnicodeCategory.OtherPunctuation => BidiClass.ON,
            _ => BidiClass.L,
        };
    }

    static BidiClass? Find((int First, int Last, BidiClass Class)[] ranges, int code)
    {
        foreach (var (first, last, kind) in ranges)
            if (code >= first && code <= last) return kind;
        return null;
    }
}
