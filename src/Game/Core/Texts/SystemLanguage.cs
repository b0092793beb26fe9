namespace SkilletStreet.Game.Core.Texts;

/// <summary>The names head the columns of the text tables; the numbers are in save files and must never change.</summary>
public enum SystemLanguage
{
    Unknown = -1,
    English = 0,
    Spanish = 1,
    French = 2,
    German = 3,
    Portuguese = 4,
    Russian = 5,
    Japanese = 6,
}
