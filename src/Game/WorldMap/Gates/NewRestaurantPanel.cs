/*
 * Follows the next restaurant across the map and runs its unlocking. UpdateText must come first,
 * as it sets the index, the place and the offset that the rest relies on. The button shows at once
 * if the previous restaurant's reward is already given, or pops in when TaskPanel reports the
 * restaurant's tasks complete. A tap then starts Unlock, which plays the effects, tells the
 * listeners and requests a save.
 */
using SkilletStreet.Game.WorldMap.Tasks;
using static SkilletStreet.Game.Core.Player.Worlds.RestaurantData;

namespace SkilletStreet.Game.WorldMap.Gates;

/// <summary>Floats over the next restaurant with the keys it needs and, when it is due, the button that unlocks it.</summary>
public sealed partial class NewRestaurantPanel : View
{
    public static readonly Broadcast<int> OnNewRestaurantUnlocked = new();

    private const string UnlockClip = "UnlockRestaurantPanel";
    private const float WaitForParticlesTime = 2.5f;

    private int restaurantIndex;
    private Node? restaurantTransform;
    private Vector2 restaurantOffset;

    /// <summary>The one before it is finished. Read from the save: the player may leave between claim and unlock.</summary>
    public bool CanUnlock => Progress.CurrentWorldData.Restaurants[restaurantIndex - 1].FullRestaurantReward == RESTAURANT_REWARD.GIVEN;

    private static PlayerProgressData Progress => GameController.Instance.PlayerData.Progress;

    public Button GetUnlockButton() => unlockButton;

    /// <summary>
    /// The restaurant index must be at least 1, because CanUnlock reads the entry before it.
    /// </summary>
    public void UpdateText(int targetKeys, int restaurant, Node place, Vector2 offset)
    {
        (restaurantIndex, restaurantTransform, restaurantOffset) = (restaurant, place, offset);
        neededKeys.Text = $"{Progress.GetKeys()}/{targetKeys}";
        unlockButton.Active = CanUnlock;
        Node.PopIn();
        unlockAnimation.Play("Locked");
    }

    protected override void OnEnable() => Listen(TaskPanel.OnCompleteRestaurantTask, OnCompleteRestaurantTask);

    protected override void LateUpdate()
    {
        // Placed anew each frame, so the bubble keeps to its restaurant when either of them moves.
        if (restaurantTransform is not null)
            Node.WorldPosition = restaurantTransform.ToWorld(restaurantOffset);
    }

    private void OnCompleteRestaurantTask() => unlockButton.PopIn();

    private void OnUnlockButton()
    {
        // Hidden before the coroutine starts, so a second tap cannot run the unlock twice.
        unlockButton.Active = false;
        Run(Unlock());
    }

    private IEnumerator<Wait> Unlock()
    {
        unlockAnimation.Play(UnlockClip);
        // Half of the 1.6 second clip is 0.8 seconds, the moment the padlock's shake ends and the
        // bubble starts to shrink.
        yield return Wait.Seconds(unlockAnimation.ClipLength(UnlockClip) / 2);
        AudioManager.Instance.PlayUiClip("unlock");
        unlockParticles.Play();
        yield return Wait.Seconds(WaitForParticlesTime);
        OnNewRestaurantUnlocked.Raise(restaurantIndex);
        // The save waits for the end of the frame, so it includes what listeners changed during
        // it.
        yield return Wait.EndOfFrame;
        GameController.Instance.DataManager.RequestLocalSave();
        Node.Active = false;
    }
}
