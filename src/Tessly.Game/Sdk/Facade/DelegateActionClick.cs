namespace Tessly.Game;

/// <summary>The completion of a rewarded video or a purchase.</summary>
public delegate void DelegateActionClick(bool isSuccess);
