/// <summary>Lets a button switch to a board.</summary>
public sealed class GameStateChanger : Component
{
    public bool playSound = true;
    public SfxClipType soundClip = SfxClipType.buttonDown;
    public BoardManager.Board boardToChange;

    public void ChangeState()
    {
        // Asking for the board that is already shown does nothing, so a repeated click gives
        // neither the sound nor a second ShowBoard call.
        if (BoardManager.Instance.CurrentBoardIs(boardToChange))
        {
            return;
        }

        if (playSound)
        {
            SfxManager.Instance.PlaySound(soundClip);
        }

        BoardManager.Instance.ShowBoard(boardToChange);
    }
}
