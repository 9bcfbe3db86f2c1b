namespace Kettleway.Game.Core;

/// <summary>Something that can be opened and closed.</summary>
public interface IBaseView
{
    void OnHide();

    void OnShow();

    void OnShow(Node parent);
}

/// <summary>What the back key closes. Nearly every view is a <see cref="Popup"/>.</summary>
public abstract class UIView : Component, IBaseView
{
    public virtual void OnHide() { }

    public virtual void OnShow() { }

    public virtual void OnShow(Node parent) { }
}
