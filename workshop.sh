#!/usr/bin/env bash
# Drives, photographs, checks and times the game: see docs/workshop.md.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"
require_sdk
install_packages "${play_packages[@]}"
build tools/Workshop
exec dotnet "$root/artifacts/bin/Workshop/release/Workshop.dll" "$@"
