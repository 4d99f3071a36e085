/*
 * Declares two components whose methods take a hit's value and do nothing.
 */
namespace Corvane.Game.Net;

public sealed class UdpReceiveTransform : Component { public void PlayerGotHitTellRealPlayer(string damage) { } }
public sealed class UdpSenderTransform : Component { public void PlayerGotHitTellOthers(int health) { } }
