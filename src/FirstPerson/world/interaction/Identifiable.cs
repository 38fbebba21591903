namespace fennick;

/// <summary>A thing in the world with a text id of its own.</summary>
public class Identifiable : Component
{
    [Authored]
    string uniqueID = "";

    /// <summary>Made when it is first asked for.</summary>
    public string UniqueIDValue
    {
        get
        {
            if (string.IsNullOrEmpty(uniqueID))
                GenerateUniqueID();
            return uniqueID;
        }
    }

    public static Identifiable? FindByID(string? id) =>
        string.IsNullOrEmpty(id) ? null : Scene.All<Identifiable>().FirstOrDefault(thing => thing.UniqueIDValue == id);

    public void GenerateUniqueID() => uniqueID = Guid.NewGuid().ToString();

    public void ReplaceUniqueID(string newUniqueID) => uniqueID = newUniqueID;
}
