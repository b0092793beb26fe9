namespace SkilletStreet.Workshop.Hosting;

/// <summary>What a player does in front of the sandbox store and its video, once a button has asked for them.</summary>
public static class SandboxMoves
{
    extension(HeadlessGame game)
    {
        public HeadlessGame ConfirmPurchase()
        {
            game.Tap("StoreSheet/Confirm");
            return game.UntilAnswered();
        }

        public HeadlessGame WatchVideo()
        {
            game.UntilSeen("SandboxVideo");
            return game.UntilAnswered();
        }

        /// <summary>Waits until the busy cover, and whatever was over it, has gone.</summary>
        public HeadlessGame UntilAnswered(double seconds = 30)
        {
            game.Until(() => !SceneLoader.Instance.IsBusy && !game.Sees("StoreSheet") && !game.Sees("SandboxVideo"), seconds);
            return game;
        }
    }
}
