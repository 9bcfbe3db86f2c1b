/*
 * Each setter passes the popup through Remember with its UIType and stores the result.
 */
using Kettleway.Game.Menu;

namespace Kettleway.Game.Core;

public sealed partial class UIController
{
    public LoginPanelController? UILogin { get; set => field = Remember(value, UIType.LoginPanel); }

    public LogOutController? UILogOut { get; set => field = Remember(value, UIType.LogoutPanel); }
}
