namespace SkilletStreet.Game.Core.Links;

/// <summary>Tells the player that a link did not open, and where it leads, so that they can go there themselves.</summary>
public sealed class LinkFailureNotice() : CornerNotice("LinkFailed", quietSeconds: 0)
{
    protected override void OnEnable() => Listen(Web.OnRefused, address => Tell("Link.Failed", "Link.FailedDesc", address));
}
