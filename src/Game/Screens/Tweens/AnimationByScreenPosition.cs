/// <summary>Bends a list: shifts an element sideways by its height on the screen, and upwards by its place across.</summary>
public sealed class AnimationByScreenPosition : Component
{
    public Curve xPositionCurveAdd = Curve.Constant(0f);
    public Curve yPositionCurveAdd = Curve.Constant(0f);

    private Canvas? canvas;
    private Vector3 defaultLocPos;

    protected override void OnCreate()
    {
        defaultLocPos = Transform.LocalPosition;
        canvas = Canvas.Above(Owner);
        if (canvas is null)
        {
            Destroy();
        }
    }

    protected override void OnUpdate()
    {
        if (canvas is null)
        {
            return;
        }

        Vector3 onCanvas = canvas.Transform.InverseTransformPoint(Transform.Position);
        Transform.LocalPosition = new Vector3(
            defaultLocPos.X + xPositionCurveAdd.Evaluate(onCanvas.Y / Canvas.Height + 0.5f),
            defaultLocPos.Y + yPositionCurveAdd.Evaluate(onCanvas.X / Canvas.Width + 0.5f),
            0f);
    }
}
