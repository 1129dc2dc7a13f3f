namespace VornaBox.Harness;

/// <summary>What a player does once a video has been asked for.</summary>
public static class VideoSteps
{
    extension(GameHarness game)
    {
        /// <summary>Sits through the spot, and lets its reward arrive.</summary>
        public void WatchVideo()
        {
            game.WaitUntil(() => game.Shows("spot"), seconds: 2);
            game.WaitUntil(() => !game.Shows("spot"));
            game.Wait(0.4f);
        }

        /// <summary>Closes the spot before its end.</summary>
        public void AbandonVideo() => game.Tap("spot/close");
    }
}
