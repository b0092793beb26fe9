namespace SkilletStreet.Workshop.Hosting;

/// <summary>What a tester does with the developer panel of a game started with <see cref="GameSetup.Dev"/>.</summary>
public static class DevMoves
{
    extension(HeadlessGame game)
    {
        /// <summary>Opens the panel and taps the controls in turn.</summary>
        public HeadlessGame InDevPanel(params string[] controls)
        {
            game.Tap("OpenDebug");
            game.Wait(0.4);
            foreach (var control in controls)
                game.Tap($"DebugPanel/{control}");
            return game;
        }

        public HeadlessGame Submit(string field, string text)
        {
            game.Tap(field);
            game.Send(InputEvent.Typed(text), InputEvent.KeyDown(Key.Enter));
            game.Step();
            return game;
        }
    }
}
