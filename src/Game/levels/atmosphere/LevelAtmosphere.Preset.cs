namespace Game.Levels;

public static partial class LevelAtmosphere
{
    /// <summary>Everything about the look of a mood.</summary>
    public readonly record struct Preset
    {
        /// <summary>Its key in the catalogue and in resource paths.</summary>
        public required string Name { get; init; }

        public required Color Sun { get; init; }
        public required float SunIntensity { get; init; }

        /// <summary>Elevation and heading, in degrees.</summary>
        public required Vector2 SunAngles { get; init; }

        public required Color Fog { get; init; }
        public required float FogDensity { get; init; }

        public required Color AmbientSky { get; init; }
        public required Color AmbientEquator { get; init; }
        public required Color AmbientGround { get; init; }

        // The procedural sky, which shows only when the panorama is missing.
        public Color SkyTint { get; init; }
        public Color SkyGround { get; init; }
        public float SkyThickness { get; init; }
        public float SkyExposure { get; init; }

        public required Color GroundTint { get; init; }

        public required float Temperature { get; init; }
        public required float Tint { get; init; }
        public required float Saturation { get; init; }
        public required float Contrast { get; init; }
        public required float PostExposure { get; init; }
        public required float Vignette { get; init; }

        /// <summary>Without its panorama, show plain fog rather than the procedural sky.</summary>
        public bool FogSky { get; init; }

        /// <summary>Degrees by which the panorama is turned.</summary>
        public float SkyRotation { get; init; }

        /// <summary>Metres covered by one repeat of the ground's texture.</summary>
        public required float GroundTile { get; init; }

        /// <summary>The mood whose panorama it borrows, if it has none of its own.</summary>
        public string? SkyKey { get; init; }

        /// <summary>The mood whose ground it borrows, if it has none of its own.</summary>
        public string? GroundKey { get; init; }

        public string SkyPath => "Sky/Sky_" + (SkyKey ?? Name);
        public string GroundPath => "Env/Mat_Ground_" + (GroundKey ?? Name);
    }
}
