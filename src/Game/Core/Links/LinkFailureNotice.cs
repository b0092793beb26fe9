using SkilletStreet.Platform.Shell;

namespace SkilletStreet.Game.Core.Links;

/// <summary>Tells the player that a link did not open and why; one that the desktop could not open, where it leads.</summary>
public sealed class LinkFailureNotice() : CornerNotice("LinkFailed", quietSeconds: 0)
{
    protected override void OnEnable() => Listen(Web.OnRefused, refused => Tell("Link.Failed", refused switch
    {
        { Why: LinkOutcome.Refused } => "Link.RefusedDesc",
        { Mail: true } => "Link.FailedMailDesc",
        _ => "Link.FailedDesc",
    }, refused.Address));
}
