/// <summary>Remembers the innermost position that a side arm has reached.</summary>
public sealed class TransformPosition(Transform trans, bool itsLeftSide)
{
    private Vector3 position = trans.Position;

    public Vector3 Position
    {
        get
        {
            Vector3 now = trans.Position;
            if (itsLeftSide ? now.X > position.X : now.X < position.X)
            {
                position = now;
            }

            return position;
        }
    }

    public void ResetPosition() => position = trans.Position;
}
