namespace Content.Kit;

/// <summary>
/// A solid as clay: for any point, about how far it is from the surface, negative inside. Start from
/// <see cref="Clay"/>, work it with the operators here, and turn it into triangles with <see cref="Sculpture"/>.
/// </summary>
public abstract class Field
{
    /// <summary>The most that a distance is taken to change by for each metre; 1 would be exact.</summary>
    internal const float Steepness = 1.3f;

    public abstract float At(Vector3 point);

    public virtual Touch Feel(Vector3 point) => new(At(point), null, point);

    /// <summary>A simpler field that is the same within a sphere, and the distance at the sphere's centre.</summary>
    public virtual Field Near(Vector3 center, float radius, out float distance)
    {
        distance = At(center);
        return this;
    }

    public static Field operator +(Field a, Field b) => a.With(b);

    /// <summary>Joined, with the crease between the two filled to about <paramref name="blend"/> wide.</summary>
    public Field With(Field other, float blend = 0f) => new Joined(this, other, blend, 1f, 1f);

    /// <summary>With the other scooped out. The hollow takes the other's coat, if it has one.</summary>
    public Field Cut(Field other, float blend = 0f) => new Joined(this, other, blend, -1f, 1f);

    /// <summary>Only what lies inside the other.</summary>
    public Field Within(Field other, float blend = 0f) => new Joined(this, other, blend, -1f, -1f);

    /// <summary>Coats whatever has no coat yet.</summary>
    public Field Of(Coat coat) => new Coated(this, coat);

    /// <summary>With a layer over what lies inside a region: a shirt, a strap or, thinner than nothing, a tear.</summary>
    public Field Clad(Field region, float thickness, Coat coat) => new Layered(this, region, thickness, coat);

    public Field Grown(float amount) => Displaced(_ => amount);

    /// <summary>Lumpy by up to <paramref name="depth"/> either way, with lumps about <paramref name="size"/> across.</summary>
    public Field Rippled(float depth, float size) => Displaced(point => (Grain.At(point / size) * 2f - 1f) * depth);

    /// <summary>Pushed out by a gentle function of position.</summary>
    public Field Displaced(Func<Vector3, float> height) => new Displaced(this, height);

    public Field Moved(float x, float y, float z) => Placed(new(x, y, z), Quaternion.Identity);

    public Field Turned(float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        Placed(Vector3.Zero, Quaternion.FromAngles(pitch, yaw, roll));

    public Field Placed(Vector3 position, Quaternion rotation, float scale = 1f) =>
        Kit.Placed.Of(
            this,
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(position),
            scale
        );

    /// <summary>Its right half, on both sides of x = 0.</summary>
    public Field Paired() => new Paired(this);
}
