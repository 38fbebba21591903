namespace Game.Save;

/// <summary>The save's counts stop at the largest number, as the balances do, rather than turning negative.</summary>
public static class Counts
{
    public static void Add(ref int count, int amount = 1) => count = int.CreateSaturating((long)count + amount);
}
