/*
 * Names the reasons for losing, with None as the default value.
 */
namespace SkilletStreet.Game.Content.Levels;

public enum LoseReason { None, LoseLevel, Customers, Time, CustomerCantGo, NoBurn, Garbage }
