namespace ZTExtension.UI;

/// <summary>A world anchor for the plain follower widget.</summary>
public class BasicFP : UIFollowPoint<TransformFollowerUI>;
