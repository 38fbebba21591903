/// <summary>An author's switch for the glow in a previewed zombie's eyes. It does nothing while the game runs.</summary>
public sealed class Rotling_EyesGlow : Component
{
    public enum EyesGlow
    {
        No,
        Yes,
    }

    public int eyesTyp;

    /// <summary>The eyes are on the first.</summary>
    public Material?[] BodyMaterials = [null];
    public EyesGlow eyesGlow;

    /// <summary>To be called after the fields have been edited.</summary>
    public void ApplyEdits() => BodyMaterials.FirstOrDefault()?.Glows = eyesGlow == EyesGlow.Yes;
}
