namespace Orlwyn.Game.Core.Util;

/// <summary>The languages that a device is reported to speak, by their English names.</summary>
public enum SystemLanguage
{
    Unknown, Afrikaans, Albanian, Arabic, Basque, Belarusian, Bengali, Bulgarian, Catalan, Chinese, Croatian, Czech,
    Danish, Dutch, English, Estonian, Filipino, Finnish, French, German, Greek, Hebrew, Hindi, Hungarian, Icelandic,
    Indonesian, Irish, Italian, Japanese, Korean, Latvian, Lithuanian, Malay, Maltese, Norwegian, Persian, Polish,
    Portuguese, Romanian, Russian, Serbian, Slovak, Slovenian, Spanish, Swahili, Swedish, Tamil, Thai, Turkish,
    Ukrainian, Urdu, Vietnamese, Welsh,
}
