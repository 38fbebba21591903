namespace Content.Sounds;

/// <summary>Every clip of the game. Loading one costs nothing: its samples are made on a worker.</summary>
public static class SoundLibrary
{
    /// <summary>Roughly in the order in which a player first hears them.</summary>
    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        .. IntroSounds.Recipes,
        .. InterfaceSounds.Recipes,
        .. Ambience.Recipes,
        .. CrateSounds.Recipes,
        .. BodySounds.Recipes,
        .. ZombieVoices.Recipes,
        .. Footsteps.Recipes,
        .. Gunshots.Recipes,
        .. GunHandling.Recipes,
        .. BladeSounds.Recipes,
        .. Impacts.Recipes,
        .. Explosions.Recipes,
        .. PropSounds.Recipes,
        .. Stings.Recipes,
        MenuTheme.Recipe,
        CombatTheme.Recipe,
        SurvivalTheme.Recipe,
    ];

    public static void Register()
    {
        foreach (var recipe in Recipes)
            Assets.Register(recipe.Path, () => ClipOf(recipe));
    }

    /// <summary>
    /// Synthesises everything ahead of its first use, one clip at a time so that the other cores are left to the game.
    /// It is for runs that somebody listens to.
    /// </summary>
    public static async Task Warm()
    {
        foreach (var recipe in Recipes)
            await ClipOf(recipe).Prepare().ConfigureAwait(false);
    }

    public static SoundClip ClipOf(SoundRecipe recipe) =>
        Assets.Generated(recipe.Path, () => new SoundClip(recipe.Seconds, recipe.Channels, recipe.Synthesize));
}
