namespace Engine;

/// <summary>Tests the items whose bounds a cast enters. Visitors are structs, so each gets a search compiled for it.</summary>
interface ICastVisitor
{
    /// <summary>Answers with the distance beyond which nothing more is of interest.</summary>
    float Visit(int item, float limit);
}
