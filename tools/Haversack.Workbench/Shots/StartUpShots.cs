namespace Haversack.Workbench;

/// <summary>The start-up screen as it loads, and when it has failed.</summary>
internal sealed class StartUpShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = new Driver(GameLauncher.Configure(new RunSettings()));
        GameLauncher.Start();
        game.Wait(1.1);
        album.Save(game, "start-up");

        Stage.FindAll<LoadingScene>()[0].sceneGame = "Nowhere";
        game.ExpectErrors(() => game.Wait(1));
        album.Save(game, "start-up-failed");
    }
}
