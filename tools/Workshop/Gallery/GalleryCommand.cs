/*
 * Starts the game in an empty scene, pictures one kind of content after another and writes the
 * sheets into one folder. The Show methods pick their content by the filter, gather pictures in a
 * ContactSheet and hand it to Save. They share one driver and so one live scene: a new Studio or a
 * loaded place replaces what the step before left there. The filter ignores case when it looks
 * within names, but must equal a whole part of the maker's namespace exactly.
 */
namespace Workshop;

/// <summary>Writes contact sheets of the content, to be opened and judged by eye.</summary>
sealed partial class GalleryCommand(GameDriver driver, string folder, string filter)
{
    /// <summary>An object of a scene whose name begins so marks a view that is worth a picture.</summary>
    const string ViewpointPrefix = "Viewpoint";

    const int PosesToAClip = 8;

    public static int Run(string[] arguments)
    {
        if (arguments is not [var folder, .. { Length: <= 1 } filter])
            throw new WorkshopException("Name a folder for the sheets, and optionally what to show.");
        using var driver = new GameDriver(new RunOptions { FirstScene = ProvingGround.Empty });
        var gallery = new GalleryCommand(driver, folder, filter.FirstOrDefault() ?? "");
        gallery.ShowPictures();
        gallery.ShowMaterials();
        gallery.ShowModels();
        gallery.ShowMotion();
        gallery.ShowHands();
        gallery.ShowEffects();
        gallery.ShowPlaces();
        gallery.ShowSounds();
        // Errors are taken after the last sheet, so they do not keep the sheets from being
        // written; they only turn the exit code to 1.
        var errors = driver.TakeErrors();
        errors.ForEach(Console.Error.WriteLine);
        return errors.Count == 0 ? 0 : 1;
    }

    /// <summary>By a part of its name, or by the folder of Content that makes it.</summary>
    bool IsChosen(string name, Delegate? maker) =>
        name.Contains(filter, StringComparison.OrdinalIgnoreCase)
        || maker?.Method.DeclaringType?.Namespace?.Split('.').Contains(filter) == true;

    /// <summary>
    /// Type and name are tested before loading, so assets that are not chosen are not loaded here.
    /// The query is lazy and runs anew each time it is enumerated.
    /// </summary>
    IEnumerable<(string Path, T Asset)> Chosen<T>()
        where T : class =>
        from entry in Assets.Registered
        where entry.Type.IsAssignableTo(typeof(T)) && IsChosen(entry.Path, Assets.MakerOf(entry.Path))
        let asset = Assets.Load<T>(entry.Path)
        where asset is not null
        select (entry.Path, asset);

    void Save(ContactSheet sheet, string name) => sheet.Save(Path.Combine(folder, name));

    void ShowPictures()
    {
        var sheet = new ContactSheet(256, 256, 7);
        var sprites = Chosen<Sprite>().Select(sprite => (sprite.Path, Asset: sprite.Asset.Texture));
        // Textures come before sprites, so a picture registered as both keeps the texture's path,
        // and sprites that share a texture give one cell.
        foreach (var (path, texture) in Chosen<Texture>().Concat(sprites).DistinctBy(picture => picture.Asset))
            sheet.Add(path, texture);
        Save(sheet, "pictures");
    }

    void ShowMaterials()
    {
        var sheet = new ContactSheet(256, 256, 7);
        var studio = new Studio(driver, 256, 256);
        var sample = new SceneObject("Sample").Add<MeshRenderer>();
        // At a yaw of 0 the camera stands toward +z, so the half turn shows it the sample's -z
        // side.
        sample.Transform.Angles = new(0f, 180f, 0f);
        foreach (var (path, material) in Chosen<Material>())
        {
            (sample.Mesh, sample.Material) = (
                material.Shader == Shader.Standard ? Primitives.Sphere : Primitives.Quad,
                material
            );
            sheet.Add(path, studio.Photograph(sample.Bounds, 0f, 0f));
        }
        Save(sheet, "materials");
    }

    void ShowModels()
    {
        // Four columns give each model a row of its own: three sides, then its head or, if none is
        // found, a steeper view.
        var sheet = new ContactSheet(460, 460, 4);
        var studio = new Studio(driver, 460, 460);
        foreach (
            var (path, template) in Chosen<SceneObject>()
                .Where(entry =>
                    entry.Asset.GetInChildren<Renderer>() is not null && !IsHeld(entry.Asset) && !IsEffect(entry.Asset)
                )
        )
        {
            var model = Studio.Model(template);
            driver.Frames(3);
            var extent = Studio.Extent(model);
            foreach (float yaw in (float[])[25f, 90f, 215f])
                sheet.Add(path, studio.Photograph(extent, yaw));
            var head = model.Get<Animator>()?.Bone(HumanBone.Head) ?? model.Transform.FindBelow(nameof(HumanBone.Head));
            sheet.Add(
                path,
                head is null
                    ? studio.Photograph(extent, -50f, 40f)
                    : studio.Photograph(Bounds.Around(head.Position, new(0.5f)), 20f, 0f)
            );
            // The studio is shared, so a model left behind would appear in the next one's
            // pictures.
            model.DestroyNow();
        }
        Save(sheet, "models");
    }

    /// <summary>Each clip once: those of the chosen models' controllers, and chosen clips on any model that they fit.</summary>
    void ShowMotion()
    {
        var sheet = new ContactSheet(230, 270, PosesToAClip);
        var studio = new Studio(driver, 230, 270);
        var own =
            from entry in Chosen<SceneObject>()
            where !IsHeld(entry.Asset)
            from clip in entry.Asset.GetInChildren<Animator>()?.Controller?.Clips ?? []
            select (Clip: clip, Template: (SceneObject?)entry.Asset);
        var loose = Chosen<MotionClip>().Select(entry => (Clip: entry.Asset, Template: ModelFor(entry.Asset)));
        // Clips of the chosen models come first, so DistinctBy prefers a clip's own model to one
        // found by ModelFor. A null template, or one without a MeshRenderer, gives no strip.
        foreach (var (clip, template) in own.Concat(loose).DistinctBy(strip => strip.Clip))
            if (template?.GetInChildren<MeshRenderer>() is not null)
                AddStrip(sheet, studio, Studio.Model(template), clip);
        Save(sheet, "motion");
    }

    /// <summary>
    /// Searches the registered models, chosen or not, and loads them only until one fits: below its
    /// animator there must be a node for each track's target. Returns null if none does.
    /// </summary>
    static SceneObject? ModelFor(MotionClip clip) =>
        Assets
            .Registered.Where(entry => entry.Type == typeof(SceneObject))
            .Select(entry => Assets.Load<SceneObject>(entry.Path))
            .FirstOrDefault(template =>
                template?.GetInChildren<Animator>() is { } rig
                && clip.Tracks.All(track => rig.Transform.FindBelow(track.Target) is not null)
            );

    /// <summary>
    /// Takes over the model that the caller spawned, and destroys it at the end.
    /// </summary>
    static void AddStrip(ContactSheet sheet, Studio studio, SceneObject model, MotionClip clip)
    {
        var animator = model.GetInChildren<Animator>()!;
        (animator.Controller, animator.Speed) = (new MotionController(new MotionLayer([new("Shown", clip)])), 0f);
        // A loop ends where it began, so it is divided by 8 and stops at 7/8. Other clips are
        // divided by 7, which runs from 0 to 1 and shows the last pose too.
        float[] moments =
        [
            .. Enumerable.Range(0, PosesToAClip).Select(i => i / (PosesToAClip - (clip.Loops ? 0f : 1f))),
        ];
        // One box around all the poses keeps the camera still through the strip, so that movement
        // shows.
        var extent = moments.Aggregate(Bounds.Empty, (all, moment) => all.Including(PoseAt(moment)));
        foreach (float moment in moments)
        {
            PoseAt(moment);
            sheet.Add($"{clip.Name} {moment * clip.Seconds:0.00} s", studio.Photograph(extent, 60f, 5f));
        }
        model.DestroyNow();

        Bounds PoseAt(float moment)
        {
            animator.Play("Shown", moment);
            // Applies the pose at once, so the bounds can be read without running a frame.
            animator.Evaluate();
            return Studio.Extent(model);
        }
    }

    void ShowPlaces()
    {
        foreach (var recipe in Scene.Recipes.Where(recipe => IsChosen(recipe.Name, recipe.Assemble)).ToList())
        {
            var sheet = new ContactSheet(960, 540, 2);
            Screen.SetResolution(960, 540, fullScreen: false);
            driver.LoadScene(recipe.Name);
            driver.Wait(1f);
            var camera = new SceneObject("Camera").Add(
                new Camera
                {
                    DrawOrder = 1000f,
                    Graded = true,
                    Mask = LayerMask.All.Without(Layers.Weapons),
                }
            );
            // Listed before the loop, because the frames run inside it may change the scene's
            // tree.
            foreach (
                var view in Scene
                    .Roots.SelectMany(root => root.Transform.Tree())
                    .Where(node => node.Owner.Name.StartsWith(ViewpointPrefix))
                    .ToList()
            )
            {
                camera.Transform.Place(view.Position, view.Rotation);
                driver.Frames();
                sheet.Add(
                    $"{recipe.Name}: {view.Owner.Name}",
                    Darkroom.With(renderer => renderer.Photograph(withInterface: false))
                );
            }
            // A place without viewpoints has an empty sheet, which writes no file.
            Save(sheet, $"place-{recipe.Name}");
        }
    }
}
