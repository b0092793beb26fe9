namespace SkilletStreet.Game.Core.Player;

/// <summary>How much a player spends, from nothing upwards. The last kind watches videos instead.</summary>
public enum PURCHASER_TYPE
{
    RAT,
    MINNOW,
    DOLPHIN,
    WHALE,
    AD_WHALE,
}
