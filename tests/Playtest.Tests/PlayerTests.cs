namespace ScrapPress.Playtest;

public sealed class PlayerTests
{
    /// <summary>
    /// The pacing and the gallery start from a new install, whose languages are in place from the first frame and are
    /// covered by the privacy popup a few frames later.
    /// </summary>
    [Fact]
    public void ANewPlayerIsTakenThroughTheLaunchToThePress() => Sandbox.Run(() =>
    {
        using Player player = Player.Launch();
        player.StartPlaying();

        Assert.Equal(BoardManager.Board.playMenu, player.Board);
        Assert.True(Player.PressIsClear);
        Assert.Empty(player.Exceptions);
    });
}
