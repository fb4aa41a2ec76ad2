/// <summary>A node's place under its parent, remembered so that a piece can be put back.</summary>
public readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static LocalPose Of(Transform node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);

    public void Restore(Transform node) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Position, Rotation, Scale);
}
