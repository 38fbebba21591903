using fennick;
using Workshop;

namespace Game.Tests;

public class AttachmentTests : WeaponTest
{
    public AttachmentTests() => Arm(TrialWeapons.Modular);

    [Fact]
    public void Fitting_everything_changes_every_value_and_removing_it_restores_them()
    {
        var (before, record) = (LiveValues, Held.weapon);
        foreach (var attachment in TrialWeapons.Attachments)
            Hub.attachmentsSystem.AssignNewAttachment(attachment);

        Assert.Equal(7, Held.AttachmentState.GetCurrentCount());
        Assert.Equal(record.damagePerBullet * 0.9f, Held.damage, 1e-4f);
        Assert.Equal(record.fireRate * 0.9f, Held.fireRate, 1e-4f);
        Assert.Equal(record.reloadTime * 1.25f, Held.reloadTime, 1e-4f);
        Assert.NotSame(record.audioSFX.shooting, Held.fireSFXs);
        Held.bulletsLeftInMagazine = Held.magazineSize;

        foreach (var type in Enum.GetValues<AttachmentType>())
            Hub.Get<InteractManager>()!.DropAttachment(Held.AttachmentState.GetCurrent(type), enableDefault: true);

        Assert.Equal(before, LiveValues, (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.Equal(record.magazineSize, Held.bulletsLeftInMagazine);
        Assert.Equal(AttachmentState.Default, Held.AttachmentState.GetState(AttachmentType.Scope));
    }

    [Fact]
    public void A_default_keeps_its_changes_while_hidden_and_never_stacks_them()
    {
        float aimSpeed = Held.weapon.aimingSpeed * 1.25f;
        foreach (string sight in new[] { "Red Dot", "Iron Sights", "Red Dot", "Iron Sights" })
        {
            Hub.attachmentsSystem.AssignNewAttachment(TrialWeapons.Attachment(sight));
            Assert.Equal(aimSpeed, Held.aimSpeed, 1e-4f);
            Assert.Equal(sight, Assert.Single(Held.GetAllInChildren<Scope>()).Owner.Name);
            Assert.Equal(sight == "Red Dot", Held.aimingOffset != Vector3.Zero);
        }
    }

    [Fact]
    public void The_flashlight_key_works_the_lamp_once_it_is_fitted()
    {
        bool Toggle()
        {
            Driver.Press("<Keyboard>/t");
            return Held.GetInChildren<Light>() is not null;
        }
        Assert.False(Toggle());
        Hub.attachmentsSystem.AssignNewAttachment(TrialWeapons.Attachment("Flashlight"));
        Assert.Equal([true, false], [Toggle(), Toggle()]);
    }
}
