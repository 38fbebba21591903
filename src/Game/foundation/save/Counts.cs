namespace Game.Save;

/// <summary>The save's counts stop at the largest number, as the balances do, rather than turning negative.</summary>
public static class Counts
{
    public static int Plus(int count, int amount) => int.CreateSaturating((long)count + amount);

    public static void Add(ref int count, int amount = 1) => count = Plus(count, amount);
}
