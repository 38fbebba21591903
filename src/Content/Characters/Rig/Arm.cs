namespace Content.Characters;

/// <summary>How an arm is held against the chest, in degrees. The same numbers give mirror images on the two sides.</summary>
/// <param name="Forward">Raised ahead: 90 is level and 180 overhead.</param>
/// <param name="Out">Raised to the side.</param>
/// <param name="Twist">Swings the bent forearm outward.</param>
/// <param name="Palm">Turns the palm to face back, or down when the arm is raised ahead.</param>
/// <param name="Wrist">Bends the hand toward its palm.</param>
/// <param name="Curl">Closes the fingers.</param>
public readonly record struct Arm(
    float Forward,
    float Out = 0f,
    float Elbow = 0f,
    float Twist = 0f,
    float Palm = 0f,
    float Wrist = 0f,
    float Curl = 0f
)
{
    public static Arm operator +(Arm a, Arm b) =>
        new(
            a.Forward + b.Forward,
            a.Out + b.Out,
            a.Elbow + b.Elbow,
            a.Twist + b.Twist,
            a.Palm + b.Palm,
            a.Wrist + b.Wrist,
            a.Curl + b.Curl
        );

    public static Arm operator *(Arm a, float k) =>
        new(a.Forward * k, a.Out * k, a.Elbow * k, a.Twist * k, a.Palm * k, a.Wrist * k, a.Curl * k);
}
