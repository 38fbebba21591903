namespace Content.Characters;

/// <summary>Who a zombie used to be. It has no bearing on how it fights.</summary>
public enum ZombieLook
{
    Clerk,
    Nurse,
    Labourer,
    Constable,
    Youth,
    Soldier,
    Commuter,
}
