using System.Globalization;

namespace Workshop;

/// <summary>A folder that describes a field of boxes, and the right answers for rays and walks among them.</summary>
sealed class Yard(string folder)
{
    /// <summary>The "yard DIR" bench.</summary>
    public static void Run(string[] arguments)
    {
        if (arguments is not [var folder])
            throw new WorkshopException("Name the folder that holds the yard.");
        var yard = new Yard(folder);
        Runtime.Start(new Host());
        yard.PlaceBoxes();
        YardRays.Run(yard);
        YardPaths.Run(yard);
        Runtime.Quit();
    }

    /// <summary>The numbers on each line of one of its tables, after the heading. An empty field reads as 0.</summary>
    public float[][] Rows(string file, int columns)
    {
        string path = Path.Combine(folder, file);
        if (!File.Exists(path))
            throw new WorkshopException($"There is no file \"{path}\".");
        return [.. File.ReadLines(path).Skip(1).Where(line => !string.IsNullOrWhiteSpace(line)).Select(Parse)];

        float[] Parse(string line)
        {
            float[] row = Array.ConvertAll(
                line.Split(','),
                text =>
                    text == "" ? 0f
                    : float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number
                    : float.NaN
            );
            return row.Length == columns && row.All(float.IsFinite)
                ? row
                : throw new WorkshopException($"\"{line}\" in \"{path}\" is not {columns} numbers.");
        }
    }

    void PlaceBoxes()
    {
        foreach (float[] row in Rows("boxes.csv", 7))
        {
            var box = new SceneObject("Box");
            box.Transform.Place(new Vector3(row), Quaternion.FromAngles(0f, row[6], 0f));
            box.Add(new BoxCollider { Size = new Vector3(row.AsSpan(3)) });
        }
    }
}
