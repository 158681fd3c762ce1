namespace Headhunt.Content.Art.Characters;

/// <summary>
/// The paths of the rig's bones and slots below a character's root, as clips and game code address them.
/// Every look has all of them.
/// </summary>
public static class Bones
{
    public const string Hips = "Hips";
    public const string Body = Hips + "/Body";
    public const string Head = Body + "/Head";

    /// <summary>Both eyes, squashed flat for a blink.</summary>
    public const string Eyes = Head + "/Eyes";

    public const string ArmL = Body + "/ArmL";
    public const string ForearmL = ArmL + "/ForearmL";
    public const string HandL = ForearmL + "/HandL";
    public const string ArmR = Body + "/ArmR";
    public const string ForearmR = ArmR + "/ForearmR";
    public const string HandR = ForearmR + "/HandR";
    public const string LegL = Hips + "/LegL";
    public const string ShinL = LegL + "/ShinL";
    public const string FootL = ShinL + "/FootL";
    public const string LegR = Hips + "/LegR";
    public const string ShinR = LegR + "/ShinR";
    public const string FootR = ShinR + "/FootR";

    /// <summary>In the right hand: what the character holds.</summary>
    public const string HandSlot = HandR + "/HandSlot";

    /// <summary>On top of the head: where a carried worker sits.</summary>
    public const string StealSlot = Body + "/StealSlot";

    public const string HatSlot = Head + "/HatSlot";

    /// <summary>In front of the eyes, for glasses.</summary>
    public const string GlassSlot = Head + "/GlassSlot";

    /// <summary>On the back, for a jetpack.</summary>
    public const string JetpackSlot = Body + "/JetpackSlot";

    public const string FootSlotL = FootL + "/FootSlotL";
    public const string FootSlotR = FootR + "/FootSlotR";

    /// <summary>Under the feet, for a hover bike.</summary>
    public const string HoverBikeSlot = "HoverBikeSlot";

    /// <summary>Height of the hip joint above the soles, in the rig's own size.</summary>
    public const float HipHeight = 0.58f;

    public const float ThighLength = 0.28f;
    public const float ShinLength = 0.24f;
    public const float UpperArmLength = 0.21f;
    public const float ForearmLength = 0.19f;

    /// <summary>Height of the ankle joint, and so of the sole below it, above the ground.</summary>
    public const float AnkleHeight = HipHeight - ThighLength - ShinLength;
}
