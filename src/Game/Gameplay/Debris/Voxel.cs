/*
 * Holds one cube in either of two states: frozen in its resting pose, or loose as a thrown physics
 * body. VoxelPartDetach creates the cubes, calls DetachVoxel when an arm reaches one, and
 * ResetVoxel to put it back. For a loose cube whose time is up, VehicleDetachedPartParent calls
 * Freeze before shrinking it.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>One cube of a voxel vehicle.</summary>
public sealed class Voxel
{
    private LocalPose restingPose;

    /// <param name="go">A cube with a body and a collider.</param>
    public Voxel(VehicleShapes? vehicleShapes, VoxelPartDetach partDetach, SceneObject go) =>
        Init(vehicleShapes, partDetach, go);

    public VehicleShapes? vehicleShapes { get; private set; }

    public VoxelPartDetach partDetach { get; private set; }

    public SceneObject GO { get; private set; }

    public Body rigid { get; private set; }

    public Collider meshCollider { get; private set; }

    public bool IsDetached { get; private set; }

    public Transform Trans => GO.Transform;

    public Vector3 Position => Trans.Position;

    /// <summary>
    /// Lets the constructor leave these non-nullable properties to Init.
    /// </summary>
    [MemberNotNull(nameof(partDetach), nameof(GO), nameof(rigid), nameof(meshCollider))]
    public void Init(VehicleShapes? vehicleShapes, VoxelPartDetach partDetach, SceneObject go)
    {
        this.vehicleShapes = vehicleShapes;
        this.partDetach = partDetach;
        GO = go;
        rigid = go.GetOrAdd<Body>();
        meshCollider = go.Get<Collider>() ?? go.Add(new HullCollider { Mesh = go.Get<MeshRenderer>()?.Mesh });
        // ResetVoxel returns to this pose, so Init must run while the cube is still in place.
        restingPose = LocalPose.Of(Trans);
        meshCollider.IsTrigger = true;
        Freeze();
    }

    public void ResetVoxel()
    {
        IsDetached = false;
        rigid.Continuous = false;
        meshCollider.IsTrigger = true;
        Freeze();
        restingPose.Restore(Trans);
    }

    public void DetachVoxel(Vector3 forceToAdd, Vector3 torqueToAdd, GameBoosts.ExplodingSize boostExplodeSize)
    {
        // Until ResetVoxel clears the flag, further calls neither reparent nor throw the cube
        // again.
        if (IsDetached)
        {
            return;
        }

        IsDetached = true;
        Trans.SetParent(VehicleDetachedPartParent.PartParent);
        new DebrisThrow(forceToAdd, torqueToAdd).Launch(rigid, meshCollider, boostExplodeSize);
    }

    /// <summary>Takes the cube out of the physics.</summary>
    public void Freeze()
    {
        // A kinematic body ignores forces, leaving the pose and scale to code that writes the
        // transform.
        rigid.IsKinematic = true;
        meshCollider.Enabled = false;
    }
}
