namespace ScrapPress.World;

/// <summary>A button and its face, which carries the button's contents and shrinks under the press.</summary>
public sealed record CardButton(Button Button, SceneObject Face)
{
    public SceneObject Owner => Button.Owner;

    public CardButton OnClick(Action action)
    {
        Button.OnClick.Add(action);
        return this;
    }
}
