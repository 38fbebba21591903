/*
 * Runs one endless routine from the first frame on, which finds the player by tag again on each
 * pass, so a player that appears later is picked up, and waits out the period between passes.
 */
namespace fennick;

/// <summary>Writes how far away the player is.</summary>
public sealed class CheckPointView : Component
{
    public enum MeasureType
    {
        metres,
        kilometres,
        inches,
        feet,
        yards,
        miles,
    }

    /// <summary>
    /// Both arrays are indexed by the number behind MeasureType, so their order must match the
    /// enum's. At 1500 metres, kilometres gives 1500 * 0.001 = 1.5.
    /// </summary>
    static readonly float[] ConversionFactors = [1f, 0.001f, 39.37f, 3.28084f, 1.09361f, 0.000621371f];
    static readonly string[] UnitLabels = ["m", "km", "inch", "feet", "yards", "miles"];

    public Label? text;
    public MeasureType measureType;
    public int decimals;
    public float updatePeriod;

    protected override void OnFirstFrame() => Run(KeepRefreshing(updatePeriod));

    IEnumerator<Wait> KeepRefreshing(float period)
    {
        while (true)
        {
            if (Scene.FindTagged("Player")?.Transform is { } playerTransform)
            {
                float distance =
                    Vector3.Distance(Transform.Position, playerTransform.Position)
                    * ConversionFactors[(int)measureType];
                text?.Text = Numbers.Fixed(distance, decimals) + UnitLabels[(int)measureType];
            }
            yield return Wait.Seconds(period);
        }
    }
}
