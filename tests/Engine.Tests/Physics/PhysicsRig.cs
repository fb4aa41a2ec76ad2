namespace ScrapPress.Engine.Tests;

/// <summary>The few things that the physics tests are staged with.</summary>
internal static class PhysicsRig
{
    /// <summary>A slab whose top is y = 0.</summary>
    public static BoxCollider Floor() => Box(new Vector3(0f, -1f, 0f), new Vector3(60f, 2f, 60f));

    public static BoxCollider Box(Vector3 position, Vector3 size)
    {
        var box = new SceneObject("Box");
        box.Transform.Position = position;
        return box.Add(new BoxCollider { Size = size });
    }

    /// <summary>A unit cube that falls.</summary>
    public static Body Crate(float x, float y) => Box(new Vector3(x, y, 0f), Vector3.One).Owner.Add<Body>();

    /// <summary>Writes down what it is told, and can react to something entering.</summary>
    public sealed class Witness : Component, ITriggerListener, IContactListener
    {
        public List<string> Heard { get; } = [];

        public Action<Collider>? Entered { get; set; }

        public Contact FirstContact { get; private set; }

        public void OnTriggerEnter(Collider other)
        {
            Heard.Add("enter");
            Entered?.Invoke(other);
        }

        public void OnTriggerExit(Collider other) => Heard.Add("exit");

        public void OnContactEnter(in Contact contact)
        {
            FirstContact = Heard.Count == 0 ? contact : FirstContact;
            Heard.Add("touch");
        }

        public void OnContactExit(in Contact contact) => Heard.Add("part");
    }
}
