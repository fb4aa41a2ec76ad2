/// <summary>Makes a button react to the press: by moving, by scaling, or by swapping objects.</summary>
public sealed class ButtonState : Component, IPointerDownListener, IPointerUpListener
{
    /// <summary>The node that reacts; this component's own when unset.</summary>
    public Transform? trans;

    public bool usePosition;
    public Vector3 upPosition;
    public Vector3 downPosition;
    public bool useScale;
    public Vector3 upScale = Vector3.One;
    public Vector3 downScale = Vector3.One;
    public SceneObject[] upObjects = [];
    public SceneObject[] downObjects = [];

    public void OnPointerDown(PointerEvent pointer) => Apply(down: true);

    public void OnPointerUp(PointerEvent pointer) => Apply(down: false);

    protected override void OnCreate() => trans ??= Transform;

    protected override void OnEnable() => Apply(down: false);

    private void Apply(bool down)
    {
        trans ??= Transform;
        if (usePosition)
        {
            trans.LocalPosition = down ? downPosition : upPosition;
        }

        if (useScale)
        {
            trans.LocalScale = down ? downScale : upScale;
        }

        upObjects.SetActive(!down);
        downObjects.SetActive(down);
    }
}
