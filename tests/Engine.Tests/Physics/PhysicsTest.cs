namespace Engine.Tests;

/// <summary>The props that physics tests are staged with.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const float StepTime = Clock.DefaultPhysicsStep;

    /// <summary>One physics step to a frame.</summary>
    protected static void Steps(int count = 1) => RunFrames(count, StepTime);

    protected static T Put<T>(Vector3 position, T component, Vector3 angles = default)
        where T : Component
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.Transform.Place(position, Quaternion.FromAngles(angles));
        return holder.Add(component);
    }

    protected static BoxCollider Box(Vector3 center, Vector3 size, Vector3 angles = default) =>
        Put(center, new BoxCollider { Size = size }, angles);

    /// <summary>Its top is at height 0.</summary>
    protected static BoxCollider Floor() => Box(new(0f, -0.5f, 0f), new(200f, 1f, 200f));

    /// <summary>Slabs of 2 m whose tops are at height 0, some of them turned.</summary>
    protected static void TiledFloor(int tilesEachWay)
    {
        for (int x = -tilesEachWay; x < tilesEachWay; x++)
        for (int z = -tilesEachWay; z < tilesEachWay; z++)
        {
            float thickness = 0.1f + 0.07f * ((x + z) & 3);
            Box(new(x * 2 + 1, -thickness / 2f, z * 2 + 1), new(2f, thickness, 2f), new(0f, 90f * z, 0f));
        }
    }

    /// <summary>A square of two triangles that faces along its own y.</summary>
    protected static MeshCollider Sheet(Vector3 center, float size, Vector3 angles = default)
    {
        float half = size / 2f;
        var mesh = new Mesh
        {
            Positions = [new(-half, 0f, -half), new(-half, 0f, half), new(half, 0f, half), new(half, 0f, -half)],
            Normals = [],
            Parts =
            [
                [0, 1, 2, 0, 2, 3, 0, 0, 1],
            ],
        };
        return Put(center, new MeshCollider { Mesh = mesh }, angles);
    }

    /// <summary>A body like the player's, with its origin at its soles.</summary>
    protected static Body Walker(Vector3 position)
    {
        var capsule = Put(position, new CapsuleCollider { Center = Vector3.Up, Radius = 0.4f });
        return capsule.Owner.Add(new Body { RotationFrozen = true });
    }

    protected static Body Loose(Collider collider) => collider.Owner.Add<Body>();

    /// <summary>A step of walking, done as the game does it: a capped change of velocity under heavy gravity.</summary>
    protected static void Walk(Body walker, Vector3 direction, float speed)
    {
        walker.Velocity = (walker.Velocity.Flat + direction * 1.8f).Limited(speed).WithY(walker.Velocity.Y);
        walker.Push(Vector3.Down * 30f);
        Steps();
    }

    /// <summary>Writes down what it hears.</summary>
    protected sealed class Listener : Component, ITriggerListener, IContactListener
    {
        public List<(string What, Collider Other)> Heard { get; } = [];
        public List<Contact> Contacts { get; } = [];
        public Action? Entered { get; set; }

        public void OnTriggerEntered(Collider other)
        {
            Heard.Add(("entered", other));
            Entered?.Invoke();
        }

        public void OnTriggerStayed(Collider other) => Heard.Add(("stayed", other));

        public void OnTriggerLeft(Collider other) => Heard.Add(("left", other));

        public void OnContact(in Contact contact) => Contacts.Add(contact);
    }
}
