/*
 * Builds the e-mail forms of the login screen and wires them to one UICustomSignIn, which holds
 * the panels and inputs and receives the actions. Build makes the four panels, hands them to the
 * form and fills them; Open later brings up sign-in. After that all control runs through
 * callbacks: buttons and Enter call methods of the form, and Switch swaps one panel for another.
 */
namespace Lumarra.Content;

/// <summary>The four e-mail panels. Each replaces the one it was reached from, and leads back to it when closed.</summary>
internal static class EmailPanels
{
    /// <summary>
    /// The narrow width is for pages with a single column, the wide one for those with the
    /// conditions card beside the fields. Of 840, the card takes 340, which leaves 500 for the
    /// fields before spacing.
    /// </summary>
    private const float Narrow = 560, Wide = 840, ConditionsWidth = 340;
    /// <summary>
    /// One limit for e-mail and password fields alike. It is wider than the 20 characters that the
    /// conditions card names, so the field itself does not hold a password to that rule.
    /// </summary>
    private const int MaxLength = 254;
    private const string Heading = "Your password needs";

    public static UICustomSignIn Build(Entity root)
    {
        var form = root.Add(new UICustomSignIn { validPassword = Theme.Good, inValidPassword = Theme.Text });
        // The panels go into the form before any of them is filled, because each method below
        // reads its own panel from the form at once. Links to other panels read their target only
        // when clicked.
        form.signInEmailPanel = root.Child("SignIn");
        form.signUpEmailPanel = root.Child("SignUp").Hidden();
        form.forgotPasswordPanel = root.Child("ForgotPassword").Hidden();
        form.resetPasswordPanel = root.Child("ResetPassword").Hidden();
        BuildSignIn(form);
        BuildSignUp(form);
        BuildForgotPassword(form);
        BuildResetPassword(form);
        return form;
    }

    /// <summary>
    /// The root is made active first, since the login scene builds it hidden and a field in a
    /// hidden tree is not on the screen to take the focus.
    /// </summary>
    public static void Open(UICustomSignIn form)
    {
        form.Entity.SetActive(true);
        form.signInEmailPanel.SetActive(true);
        form.signInEmail.Focus();
    }

    private static void BuildSignIn(UICustomSignIn form)
    {
        Entity panel = form.signInEmailPanel;
        // Sign-in is the first page, so closing it hides the whole form. Its panel stays active
        // beneath the hidden root.
        Entity body = panel.Page("Sign in", Narrow).ClosedBy(() => form.Entity.SetActive(false)).Body;
        form.signInEmail = body.TextField("Email", TextFieldKind.Email, MaxLength);
        form.signInPassword = body.TextField("Password", TextFieldKind.Password, MaxLength);
        ChainByEnter(form.SignInWithEmail, form.signInEmail, form.signInPassword);
        body.PrimaryButton("Continue", form.SignInWithEmail);

        Entity help = body.Row(0);
        Link(help, "Forgot password?", () => Switch(panel, form.forgotPasswordPanel));
        Link(help, "Forgot email?", form.ForgotEmail);
        body.Divider();
        body.Button("Create an account", () => Switch(panel, form.signUpEmailPanel), Icons.AddFriend);
    }

    private static void BuildSignUp(UICustomSignIn form)
    {
        Entity panel = form.signUpEmailPanel;
        PageFrame page = panel.Page("Create an account", Wide).ClosedBy(() => Switch(panel, form.signInEmailPanel));
        Entity sides = page.Body.Row(Theme.Padding).Align(Anchor.Top);
        Entity fields = sides.Column().Grow();
        form.signUpEmail = fields.TextField("Email", TextFieldKind.Email, MaxLength);
        form.signUpPassword = fields.TextField("Password", TextFieldKind.Password, MaxLength);
        form.signUpConfirmPassword = fields.TextField("Repeat password", TextFieldKind.Password, MaxLength);
        // No submit action is given, so Enter in the last field does nothing. With one, Enter
        // would sign up without regard to the agreement, which governs only the button.
        ChainByEnter(null, form.signUpEmail, form.signUpPassword, form.signUpConfirmPassword);
        // Comes after the password field, because the card subscribes to that field's changes.
        form.signUpPasswordConditions = Conditions(sides, form.signUpPassword);
        form.signUpPassword.Changed.Add(form.OnSignupPasswordValueChanged);
        form.signUpConfirmPassword.Changed.Add(form.OnSignupConfirmPasswordValueChanged);
        form.signUpAgreement = fields.CheckBox("I accept the terms");

        Link(page.Footer, "Terms of service", form.OpenTOS);
        Link(page.Footer, "Privacy policy", form.OpenPrivacyPolicy);
        form.signUpBtn = page.Footer.PrimaryButton("Sign up", form.SignUpWithEmail).Width(ConditionsWidth);
        form.signUpAgreement.Changed.Add(agreed => form.signUpBtn.Interactive = agreed);
    }

    private static void BuildForgotPassword(UICustomSignIn form)
    {
        Entity panel = form.forgotPasswordPanel;
        Entity body = panel.Page("Forgot password?", Narrow).ClosedBy(() => Switch(panel, form.signInEmailPanel)).Body;
        body.Label("We will email you a code").Tint(Theme.Muted);
        form.forgotPasswordEmail = body.TextField("Email", TextFieldKind.Email, MaxLength);
        ChainByEnter(form.ForgotPassword, form.forgotPasswordEmail);
        body.PrimaryButton("Send", form.ForgotPassword, Icons.Send);
    }

    private static void BuildResetPassword(UICustomSignIn form)
    {
        Entity panel = form.resetPasswordPanel;
        // Unlike the other pages reached from sign-in, this one only hides itself when closed and
        // shows no other panel.
        PageFrame page = panel.Page("New password", Wide).ClosedBy(() => panel.SetActive(false));
        Entity sides = page.Body.Row(Theme.Padding).Align(Anchor.Top);
        Entity fields = sides.Column().Grow();
        form.resetNewPassword = fields.TextField("Password", TextFieldKind.Password, MaxLength);
        form.resetConfirmPassword = fields.TextField("Repeat password", TextFieldKind.Password, MaxLength);
        ChainByEnter(form.ResetPassword, form.resetNewPassword, form.resetConfirmPassword);
        form.resetPasswordConditions = Conditions(sides, form.resetNewPassword);
        form.resetNewPassword.Changed.Add(form.OnResetPasswordValueChanged);
        form.resetConfirmPassword.Changed.Add(form.OnResetConfirmPasswordValueChanged);
        fields.PrimaryButton("Save", form.ResetPassword, Icons.Check);
    }

    /// <summary>
    /// Makes the card of password rules beside the fields and ties it to one password field, so
    /// each panel has a card of its own.
    /// </summary>
    private static UIPasswordConditions Conditions(Entity parent, TextField password)
    {
        Entity card = parent.Card().AsColumn(6).Named("Conditions").Width(ConditionsWidth).PassThrough();
        // Rules start unmet, except for the one on spaces, which an empty password already meets.
        Toggle Rule(string key, bool met = false) => card.CheckBox(key, met).Height(30);

        // The initialisers run from top to bottom and each adds a child to the card, so their
        // order here is the order on the screen.
        var conditions = card.Add(new UIPasswordConditions
        {
            title = card.Label(Heading, TextStyle.Strong).Tint(Theme.Gold),
            requiredLenth = Rule("8 to 20 characters"),
            oneCapLetter = Rule("A capital letter"),
            oneNumber = Rule("A digit"),
            noSpace = Rule("No spaces", met: true),
        });
        // Puts the heading back at each edit, so that any other text shown in the title lasts only
        // until the password changes.
        password.Changed.Add(_ => conditions.title.Text = Heading);
        password.Changed.Add(conditions.OnValueChanged);
        return conditions;
    }

    /// <summary>Enter moves on to the next field, and in the last one submits.</summary>
    private static void ChainByEnter(Action? submit, params TextField[] fields)
    {
        // Pairs each field with its follower: e-mail, password and repeat give (e-mail, password)
        // and (password, repeat). A single field gives no pair and only submits.
        foreach ((TextField field, TextField next) in fields.Zip(fields.Skip(1)))
        {
            field.Submitted.Add(_ => next.Focus());
        }

        // Needs at least one field, as the last index of an empty array throws.
        fields[^1].Submitted.Add(_ => submit?.Invoke());
    }

    private static void Link(Entity row, string key, Action onClick) =>
        row.Button(key, onClick, style: ButtonStyle.Quiet).Height(40).Grow();

    /// <summary>
    /// Hides before it shows, so the two panels are never active together.
    /// </summary>
    private static void Switch(Entity from, Entity to)
    {
        from.SetActive(false);
        to.SetActive(true);
    }
}
