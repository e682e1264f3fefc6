namespace Struct_Json;

/// <summary>Where the tutorial stands, and which one-time guides have been shown.</summary>
public sealed class TutData
{
    /// <summary>The step within <see cref="curState"/>.</summary>
    public int curTut;
    public TutState curState;
    /// <summary>The stage that the next launch resumes at.</summary>
    public TutState saveState;
    public bool isShowTut_10;
    public bool isShowTut_16_NormalMap;
    public bool isShowTut_17_HardMap;
    public bool isShowTut_18_UpgradeEquipment;
}

/// <summary>Whether the guides to the first normal and hard rewards have been shown.</summary>
public sealed class TutData_Update_1
{
    public bool isShowTut_19_FirstRewardNormal;
    public bool isShowTut_20_FirstRewardHard;
}

/// <summary>The name the player chose.</summary>
public sealed class UserData
{
    public bool isInitUserName;
    public string userName = "";
}
