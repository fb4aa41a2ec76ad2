public sealed partial class GuiRectAnim
{
    /// <summary>The side that the widget comes from and leaves to.</summary>
    public AnimDirection myDirection;

    /// <summary>Whether the widget leaves to the side opposite the one it came from.</summary>
    public bool useOppositeExitDirection;

    /// <summary>From the shown position to the hiding place; given for custom, worked out for the sides.</summary>
    public Vector2 hideOrDeltaPos;

    /// <summary>The overlap: a share of the canvas and the widget that is added to the way out.</summary>
    public float zakladka = 0.01f;

    private Vector3 showPosLocal;

    /// <summary>Where slides aim. It parts from <see cref="hidePos"/>, where jumps land, only by an edit.</summary>
    private Vector3 hidePosLocal;

    private Vector3 hidePos;
    private Vector3 oppositeHidePosLocal;
    private UiRect? canvasRect;

    public enum AnimDirection
    {
        up,
        down,
        right,
        left,
        custom,
    }

    public AnimDirection oppositeDirection => myDirection switch
    {
        AnimDirection.up => AnimDirection.down,
        AnimDirection.down => AnimDirection.up,
        AnimDirection.right => AnimDirection.left,
        AnimDirection.left => AnimDirection.right,
        _ => AnimDirection.custom,
    };

    /// <summary>Puts the hiding place at an offset; with <paramref name="setHidePos"/>, a resting widget too.</summary>
    public void RefreshHidePos(Vector2 deltaPos, bool setHidePos)
    {
        Prepare();
        SetHideOffset(deltaPos);
        if (setHidePos && !IsAnimating)
        {
            Transform.LocalPosition = hidePos;
        }
    }

    public void UpdateHidePos()
    {
        if (myDirection == AnimDirection.custom)
        {
            oppositeHidePosLocal = -hidePos;
        }
        else if (canvasRect is not null)
        {
            hideOrDeltaPos = Towards(myDirection) * (canvasRect.Size + Owner.Rect().Size) * (zakladka + 0.5f);
            SetHideOffset(hideOrDeltaPos);
            oppositeHidePosLocal = showPosLocal - new Vector3(hideOrDeltaPos, 0f);
        }
    }

    public void SetShowPosition(Vector3 pos)
    {
        if (awaked)
        {
            showPosLocal = pos;
            UpdateHidePos();
        }
    }

    /// <summary>Moves the widget together with both ends of its slide.</summary>
    public void EditPositions(Vector3 del)
    {
        if (awaked)
        {
            showPosLocal += del;
            hidePosLocal += del;
        }

        Transform.LocalPosition += Vector3.Transform(del, Transform.LocalRotation);
    }

    public void EditHideDeltaPosition(Vector2 del)
    {
        hideOrDeltaPos += del;
        hidePosLocal += new Vector3(del, 0f);
    }

    private static Vector2 Towards(AnimDirection side) => side switch
    {
        AnimDirection.up => Vector2.UnitY,
        AnimDirection.down => -Vector2.UnitY,
        AnimDirection.right => Vector2.UnitX,
        _ => -Vector2.UnitX,
    };

    private void SetHideOffset(Vector2 offset) => hidePos = hidePosLocal = showPosLocal + new Vector3(offset, 0f);
}
