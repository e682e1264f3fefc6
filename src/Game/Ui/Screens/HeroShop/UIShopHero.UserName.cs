/*
 * Lets the player type or roll a name, checks it and saves it. The dice button and the end of
 * typing both lead to OnEndEdit, which moves the tutorial's hand; the create button and submitting
 * the field both lead to ButtonCreateUserName. A refused name keeps the player here with the field
 * open again, an accepted one leads to the main menu.
 */
namespace Cindermarch.Game.Ui.Screens.HeroShop;

// Asking for the player's name.
public sealed partial class UIShopHero
{
    const int minNameLength = 6, maxNameLength = 18, maxSpaceConsecutive = 3;
    const string specialChar = "!@#$%^&*()-";

    /// <summary>The step of the tutorial's name stage that moves the hand on to the create button.</summary>
    const int PointAtCreateStep = 2;

    static readonly string[] randomUserName = ["Ashwalker", "Emberheart", "Stormbrand", "Nightspark"];

    readonly TextField txtUserName = Kit.TextField("Name", "ShopHero/ui_yourname", 520);
    Node objNotInitUserName = null!, objBgInput = null!, objButtonCreateUserName = null!;
    int rdRandomUserName;

    /// <summary>
    /// Length is judged after trimming, so "  Ash  " counts as 3 and is refused. Inside the name
    /// three spaces in a row pass and four do not.
    /// </summary>
    public static bool CheckAcceptUserName(string a_userName) =>
        a_userName.Trim() is { Length: >= minNameLength } name
        && !name.Any(specialChar.Contains)
        && !name.Contains(new string(' ', maxSpaceConsecutive + 1));

    public void ButtonRandomUserName()
    {
        // Rolling until the index changes makes each tap give a different name, which needs at
        // least two names in the list. The index starts at 0, so the first roll can't give the
        // first name.
        int last = rdRandomUserName;
        while (rdRandomUserName == last)
            rdRandomUserName = Dice.Range(0, randomUserName.Length);
        txtUserName.Text = randomUserName[rdRandomUserName];
        OnEndEdit();
    }

    public void OnEndEdit()
    {
        if (Manager.tutData.curTut == PointAtCreateStep && txtUserName.Text != "")
            TutManager.instance.PointDuring(objButtonCreateUserName, TutState.tut_2_userName);
    }

    public void ButtonCreateUserName()
    {
        if (!CheckAcceptUserName(txtUserName.Text))
        {
            NotifiManager.instance.ShowNotifi(NotifiState.userNameIsWrong);
            TutManager.instance.UpdateTutUserName(objNotInitUserName, false);
            txtUserName.BeginEditing();
            return;
        }

        // Trimmed here as well, so that what is saved is what the check measured.
        Manager.SetUserName(txtUserName.Text.Trim());
        ScreenManager.instance.ShowScreen(Config.UI_MAINMENU);
        TutManager.instance.PointDuring(null, TutState.tut_2_userName);
    }

    Node BuildNameEntry()
    {
        txtUserName.CharacterLimit = maxNameLength;
        txtUserName.EndedEditing += _ => OnEndEdit();
        txtUserName.Submitted += _ => ButtonCreateUserName();
        return Kit.Dialog("ShopHero/ui_nametitle", Kit.Column(36,
            objBgInput = Kit.Parchment(Kit.Row(txtUserName, Kit.IconButton("dice", ButtonRandomUserName, Tone.Violet))),
            objButtonCreateUserName = Kit.Button("Create", "ShopHero/btn_create", ButtonCreateUserName, width: 360)
                .OnKeys(Key.Enter)));
    }
}
