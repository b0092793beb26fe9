/*
 * Names the kinds of quest; position sets each number, so new kinds go last.
 */
namespace SkilletStreet.Game.Retention.Quests;

/// <summary>Saved by number.</summary>
public enum QUEST_OBJECTIVE
{
    GET_KEY,
    COOK_MEAL,
    USE_POWERUPS,
    WIN_STREAK,
    OLD_QUEST,
    GET_LIKES,
    DISHES,
    COMBO_3,
    COMBO_4,
    COMBO_5,
    SERVE_CLIENT,
}
