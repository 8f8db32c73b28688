using Corvane.Protocol.FixedPoint;
using Corvane.Protocol.Wire;

namespace Corvane.Client.Net;

/// <summary>The visitor's start pose, and the others who were present then.</summary>
public readonly record struct InitCustomerProperty(
    BitVector3 initPos, BitQuaternion initRotation, List<PlayerProperty>? initPlayersState);
