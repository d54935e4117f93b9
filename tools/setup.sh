# Sourced by the scripts at the root: installs what the machine lacks, and builds what is out of date.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || { echo "Blorvane is built with the .NET 10 SDK: install it, then try again." >&2; exit 1; }

# A program started directly finds the runtime only in the usual places, or here.
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}

drawing_packages=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 fonts-comfortaa fonts-wqy-microhei)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)
sound_packages=(libpulse0)
window_test_packages=(xvfb xauth xdotool xclip imagemagick dbus-daemon)

# need PACKAGE...: on Debian and its kin, installs the missing ones or prints the command that does.
need() {
    command -v dpkg-query >/dev/null || return 0
    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package; do grep -qxF "installed $package" <<<"$installed" || missing+=("$package"); done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        as_root=(sudo -n)
        if ! sudo -n true 2>/dev/null; then
            echo "Some packages are missing. To install them: sudo apt-get install ${missing[*]}" >&2
            return 0
        fi
    fi
    echo "Installing ${missing[*]} ..." >&2
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    "${apt[@]}" update >/dev/null || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "That failed. To try by hand: sudo apt-get install ${missing[*]}" >&2
}

# sources [FIND TEST]...: the files that a build reads.
sources() {
    (cd "$root" && find Directory.* src tools assets content/data content/languages \
        \( -name bin -o -name obj \) -prune -o -type f "$@" -print 2>/dev/null || true)
}

# refresh NAME RESULT COMMAND...: runs the build command, unless RESULT exists and no source was added, removed or changed since.
refresh() {
    local name=$1 stamp=$root/out/$1.stamp result=$2 list output
    shift 2
    list=$(sources | sort | cksum)
    [[ -e $result && -f $stamp && $(<"$stamp") == "$list" && -z $(sources -newer "$stamp") ]] && return 0

    echo "Building $name ..." >&2
    mkdir -p "$root/out"
    echo "$list" >"$stamp.$$"
    if ! output=$(cd "$root" && "$@" 2>&1); then
        rm -f "$stamp.$$"
        echo "$output" >&2
        exit 1
    fi
    mv "$stamp.$$" "$stamp"
}

# run_tool PROJECT ARGUMENT...: runs a program of tools/, built first when needed.
run_tool() {
    local program=$root/tools/$1/bin/Release/net10.0/$1
    need "${drawing_packages[@]}"
    refresh "$1" "$program" dotnet build "tools/$1" -c Release -v q
    exec "$program" "${@:2}"
}

game=$root/out/game/Blorvane

# The game is compiled ahead of time, which is most of why it starts quickly.
publish_game() {
    rm -rf out/game
    dotnet publish src/Blorvane.Desktop -v q --no-self-contained -o out/game
}
