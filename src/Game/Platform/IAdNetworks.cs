namespace Cindermarch.Game.Platform;

/// <summary>One provider that plays the part of all three advertising networks.</summary>
public interface IAdNetworks : IPrimaryAdNetwork, IMediationNetwork, IThirdAdNetwork;
